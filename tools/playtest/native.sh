#!/usr/bin/env bash
# Compiles the playtest tool ahead of time, as the Linux game ships, and runs it with the arguments given, for example:
# tools/playtest/native.sh campaign --bike 1 --seed 1
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
tool="$root/tools/playtest/bin/Release/native"
dotnet publish "$root/tools/playtest" -c Release -r linux-x64 --self-contained -o "$tool" -nologo -v quiet
exec "$tool/IronSaddle.Playtest" "$@"
