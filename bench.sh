#!/usr/bin/env bash
# Measures the game as it ships for Linux, compiled ahead of time: the playtest tool is compiled so too, and its bench
# verb times the start of the published game. Arguments are passed on to the bench verb, for example: ./bench.sh --runs 1
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

./publish.sh linux-x64 >/dev/null
tools/playtest/native.sh bench --game publish/linux-x64/IronSaddle "$@"
