#!/usr/bin/env bash
# Builds the game as self-contained folders under publish/, one per system: publish/linux-x64, publish/win-x64 and
# publish/osx-arm64. Name systems to build only those, for example: ./publish.sh linux-x64
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

systems=("$@")
((${#systems[@]})) || systems=(linux-x64 win-x64 osx-arm64)
for system in "${systems[@]}"; do
  rm -rf "publish/$system"
  dotnet publish src/desktop -c Release -r "$system" --self-contained -o "publish/$system" -p:DebugType=none \
    -p:DebugSymbols=false -nologo -v quiet
  # Native libraries bring symbol files of their own.
  find "publish/$system" -name '*.pdb' -delete
  echo "publish/$system"
done
