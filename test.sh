#!/usr/bin/env bash
# Checks the formatting, builds everything and runs the tests. Arguments are passed on to "dotnet test".
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The tests that draw need an unseen display, software OpenGL, a way to press keys, and the X libraries that SDL loads.
packages=(
  xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
)

install_missing_packages() {
  local missing=() as_root=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

if command -v apt-get >/dev/null; then
  install_missing_packages
fi

dotnet tool restore
dotnet csharpier check .
dotnet build -c Release

# Without a display the tests start one of their own, so no window opens and no key is pressed on a real desktop.
unset DISPLAY WAYLAND_DISPLAY
dotnet test -c Release --no-build "$@"

# The tests that play through the menus and races once more, watched as a player watches the game: every entrance,
# particle, motion and hover runs, and a button is clicked only where it is drawn.
watched_tests=(JourneyTests LevelSelectionTests MenuTests StoreTests
  EnemyTests FightTests RaceFlowTests RevivalTests RoadTests SmallBehaviourTests SpareRulesTests WeaponTests)
filter=$(printf 'FullyQualifiedName~IronSaddle.Tests.%s|' "${watched_tests[@]}")
PLAYTEST_WATCHED=1 dotnet test -c Release --no-build --filter "${filter%|}"

# The whole game from an empty save with each bike, as the autopilot plays it, and spells of random play: unwatched,
# and then watched as shipped. Each prints its last line, or everything when it fails.
playtest() {
  local output
  if ! output=$(dotnet tools/playtest/bin/Release/net10.0/IronSaddle.Playtest.dll "$@" 2>&1); then
    echo "$output" >&2
    echo "playtest $* failed" >&2
    return 1
  fi
  echo "playtest $*: ${output##*$'\n'}"
}
for bike in 1 2; do
  playtest campaign --bike "$bike" --seed 1
  playtest campaign --bike "$bike" --seed 1 --watched
done
playtest monkey --seed 1 --minutes 20
playtest monkey --seed 2 --minutes 20 --watched

# The shipped build for Linux: it must draw its first frame, and save when it is told to stop.
./publish.sh linux-x64
smoke=$(mktemp -d)
status=0
xvfb-run -a timeout -s TERM 15 publish/linux-x64/IronSaddle --data-dir "$smoke" >"$smoke/out.txt" 2>&1 || status=$?
if ! grep -q "first frame drawn" "$smoke/game.log" || [[ ! -s "$smoke/save.json" ]] || ((status != 0 && status != 124)); then
  echo "The published game did not start and save (exit $status):" >&2
  cat "$smoke/out.txt" "$smoke/game.log" >&2 || true
  exit 1
fi
echo "The published game started, drew and saved."
