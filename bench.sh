#!/usr/bin/env bash
# Measures the game as it ships for Linux, compiled ahead of time: the playtest tool is compiled so too, and its bench
# verb times the start of the published game. Arguments are passed on to the bench verb, for example: ./bench.sh --runs 1
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

./publish.sh linux-x64 >/dev/null
tool=tools/playtest/bin/Release/native
dotnet publish tools/playtest -c Release -r linux-x64 --self-contained -o "$tool" -nologo -v quiet
"$tool/IronSaddle.Playtest" bench --game publish/linux-x64/IronSaddle "$@"
