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

# The shipped build for Linux: it must draw its first frame, and save when it is told to stop. It is stopped once the
# log says that the first frame is drawn, however long a busy machine takes to get there.
./publish.sh linux-x64
smoke=$(mktemp -d)
server='' game=''
end_smoke() {
  # Only what this run started is ended, by its own number.
  [[ -z $game ]] || kill "$game" 2>/dev/null || true
  [[ -z $server ]] || kill "$server" 2>/dev/null || true
  wait
}
trap end_smoke EXIT
smoke_failed() {
  echo "The published game did not start and save: $1" >&2
  cat "$smoke/out.txt" "$smoke/game.log" "$smoke/xvfb.txt" >&2 2>/dev/null || true
  exit 1
}
# Xvfb chooses a free display itself and says which once it is ready, so runs side by side never share one.
Xvfb -displayfd 3 -nolisten tcp -screen 0 1280x720x24 3>"$smoke/display" 2>"$smoke/xvfb.txt" &
server=$!
for ((tenths = 0; ; tenths++)); do
  [[ -s $smoke/display ]] && break
  kill -0 "$server" 2>/dev/null || smoke_failed "Xvfb ended at once"
  ((tenths < 600)) || smoke_failed "Xvfb named no display within a minute"
  sleep 0.1
done
DISPLAY=":$(<"$smoke/display")" publish/linux-x64/IronSaddle --data-dir "$smoke" \
  >"$smoke/out.txt" 2>&1 &
game=$!
for ((tenths = 0; ; tenths++)); do
  grep -qs "first frame drawn" "$smoke/game.log" && break
  kill -0 "$game" 2>/dev/null || smoke_failed "it ended before it drew"
  ((tenths < 1800)) || smoke_failed "no first frame within three minutes"
  sleep 0.1
done
kill -TERM "$game"
status=0
wait "$game" || status=$?
game=''
((status == 0)) || smoke_failed "it was told to stop, and ended with $status"
[[ -s $smoke/save.json ]] || smoke_failed "it wrote no save"
echo "The published game started, drew and saved."
