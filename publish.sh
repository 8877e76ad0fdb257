#!/usr/bin/env bash
# Builds the game as self-contained folders under publish/, one per system: publish/linux-x64, publish/win-x64, and
# publish/osx-arm64 and publish/osx-x64 for Macs with Apple silicon and with Intel processors, where the game is the
# application bundle "Iron Saddle.app". Name systems to build only those, for example: ./publish.sh linux-x64
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# On macOS the program, the runtime and the native libraries go in Contents/MacOS, where the program looks for them,
# and the icon and the notices in Contents/Resources.
make_bundle() {
  local folder=$1 version=$2
  local contents="$folder/Iron Saddle.app/Contents"
  local program
  program=$(mktemp -d)
  mv "$folder"/* "$program"
  mkdir -p "$contents/MacOS" "$contents/Resources"
  mv "$program/notices" "$contents/Resources/notices"
  mv "$program"/* "$contents/MacOS"
  rmdir "$program"
  cp src/desktop/icon/IronSaddle.icns "$contents/Resources/IronSaddle.icns"
  cat >"$contents/Info.plist" <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleName</key>
  <string>Iron Saddle</string>
  <key>CFBundleDisplayName</key>
  <string>Iron Saddle</string>
  <key>CFBundleIdentifier</key>
  <string>games.ironsaddle.IronSaddle</string>
  <key>CFBundleVersion</key>
  <string>$version</string>
  <key>CFBundleShortVersionString</key>
  <string>$version</string>
  <key>CFBundlePackageType</key>
  <string>APPL</string>
  <key>CFBundleExecutable</key>
  <string>IronSaddle</string>
  <key>CFBundleIconFile</key>
  <string>IronSaddle.icns</string>
  <key>CFBundleInfoDictionaryVersion</key>
  <string>6.0</string>
  <key>LSApplicationCategoryType</key>
  <string>public.app-category.racing-games</string>
  <key>LSMinimumSystemVersion</key>
  <string>12.0</string>
  <key>NSHighResolutionCapable</key>
  <true/>
</dict>
</plist>
PLIST
}

version=$(dotnet msbuild src/desktop -getProperty:Version)
systems=("$@")
((${#systems[@]})) || systems=(linux-x64 win-x64 osx-arm64 osx-x64)
for system in "${systems[@]}"; do
  rm -rf "publish/$system"
  dotnet publish src/desktop -c Release -r "$system" --self-contained -o "publish/$system" -p:DebugType=none \
    -p:DebugSymbols=false -nologo -v quiet
  # Native libraries bring symbol files of their own.
  find "publish/$system" -name '*.pdb' -delete
  if [[ $system == osx-* ]]; then
    make_bundle "publish/$system" "$version"
  fi
  echo "publish/$system"
done
