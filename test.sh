#!/usr/bin/env bash
# Checks the formatting, builds everything and runs the tests. Arguments are passed on to "dotnet test".
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The tests that draw need an unseen display, software OpenGL, a way to press keys, and the X libraries that SDL loads.
# ImageMagick takes the window's picture, and Wine runs the Windows build. A window manager and a terminal's window
# take the focus from the game as on a desktop; the window manager grants full screen, and the X utilities tell a
# window's size.
packages=(
  xvfb xauth xdotool imagemagick openbox xterm x11-utils libgl1 libglx-mesa0 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  wine wine64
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

# Runs a step within a bound that a sound run never nears. One that outlives it is stopped, with all it started, and
# named: a hang fails at once rather than when the machine's own limit is reached.
bounded() {
  local limit=$1 status=0
  shift
  timeout --kill-after=30 "$limit" "$@" || status=$?
  ((status != 124 && status != 137)) || echo "This did not end within $limit, and was stopped: $*" >&2
  return "$status"
}

if command -v apt-get >/dev/null; then
  install_missing_packages
fi

bounded 10m dotnet tool restore
bounded 10m dotnet csharpier check .
bounded 20m dotnet build -c Release

# Without a display the tests start one of their own, so no window opens and no key is pressed on a real desktop.
unset DISPLAY WAYLAND_DISPLAY
# A test that has not ended after ten minutes hangs: it is named, and the run fails. The longest takes under two.
hang_bound=(--blame-hang-timeout 10m --blame-hang-dump-type none)
bounded 40m dotnet test -c Release --no-build "${hang_bound[@]}" "$@"

# The tests that play through the menus and races once more, watched as a player watches the game: every entrance,
# particle, motion and hover runs, and a button is clicked only where it is drawn.
watched_tests=(JourneyTests LevelSelectionTests MenuTests StoreTests
  EnemyTests FightTests RaceFlowTests RevivalTests RoadTests SmallBehaviourTests SpareRulesTests WeaponTests)
filter=$(printf 'FullyQualifiedName~IronSaddle.Tests.%s|' "${watched_tests[@]}")
PLAYTEST_WATCHED=1 bounded 40m dotnet test -c Release --no-build "${hang_bound[@]}" --filter "${filter%|}"

# The whole game from an empty save with each bike, as the autopilot plays it, and spells of random play: unwatched,
# and then watched as shipped. Each prints its last line, or everything when it fails. The longest, a watched
# campaign, takes a few minutes.
playtest() {
  local output
  if ! output=$(bounded 20m dotnet tools/playtest/bin/Release/net10.0/IronSaddle.Playtest.dll "$@" 2>&1); then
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
# The car hunts, with every gun that their briefings name, on each bike.
for level in 13 14; do
  for bike in 1 2; do
    for gun in pistol shotgun missile; do
      playtest race --mode 3 --level "$level" --bike "$bike" --weapon "$gun" --seed 1
    done
  done
done
playtest monkey --seed 1 --minutes 20
playtest monkey --seed 2 --minutes 20 --watched
# Two rounds of races in one window: memory and the GPU's objects must stay flat, and no scene that was left be held.
playtest soak --races 30 --seed 1

# The shipped builds, as their players meet them: each carries the notices of all it ships and of what its libraries
# carry inside them; the Windows program is windowed, with the icon, its own version information and manifest, in a
# trimmed folder; each macOS bundle is laid out as Finder expects, built for its Mac and signed throughout; the Linux
# build has its desktop entry and needs no newer glibc than the README says.
bounded 30m ./publish.sh
# The Linux program is compiled ahead of time: what it holds inside is told by the build it was compiled from.
playtest shipped publish/linux-x64 --built-from src/desktop/bin/Release/net10.0/linux-x64 --glibc 2.34
for system in win-x64 osx-arm64 osx-x64; do
  playtest shipped "publish/$system"
done
# The Windows and macOS builds are trimmed. The play-test tool, trimmed as they are on the runtime they carry (its
# harness keeps the rules whole), wins the campaign as it does untrimmed.
trimmed_tool=$(mktemp -d)
bounded 20m dotnet publish tools/playtest -c Release -r linux-x64 --self-contained -p:PublishTrimmed=true \
  -p:PublishAot=false -p:DebugType=none -o "$trimmed_tool" -nologo -v quiet
if ! output=$(bounded 20m "$trimmed_tool/IronSaddle.Playtest" campaign --bike 1 --seed 1 2>&1); then
  echo "$output" >&2
  echo "the playtest tool trimmed: campaign failed" >&2
  exit 1
fi
rm -rf "$trimmed_tool"
echo "playtest trimmed, campaign --bike 1 --seed 1: ${output##*$'\n'}"

# The rules compiled ahead of time, as the Linux build ships them, win the campaign as they do under the JIT.
if ! output=$(bounded 30m tools/playtest/native.sh campaign --bike 1 --seed 1 --watched 2>&1); then
  echo "$output" >&2
  echo "the playtest tool compiled ahead of time: campaign failed" >&2
  exit 1
fi
echo "playtest compiled ahead of time, campaign --bike 1 --seed 1 --watched: ${output##*$'\n'}"

# A published build in a race, on display $1 with its data in $2: once its layout says that the HUD counts the
# distance, two pictures of its window a second apart must show a 3D scene around the HUD, moving on.
look_at_race() {
  local window picture
  window=$(DISPLAY=$1 xdotool search --name "Iron Saddle" | head -n 1)
  for ((tries = 0; ; tries++)); do
    rm -f "$2/layout.json"
    DISPLAY=$1 xdotool key --window "$window" F9 2>/dev/null
    sleep 1
    grep -qsE '"text":"[0-9]+ m"' "$2/layout.json" && break
    ((tries < 120)) || return 1
  done
  for picture in first later; do
    DISPLAY=$1 import -window "$window" "$2/$picture.png"
    sleep 1
  done
  playtest look --layout "$2/layout.json" "$2/first.png" "$2/later.png"
}

# The shipped build for Linux: it must draw, take Enter into a race and show it moving, and save when it is told to
# stop. Each wait is for what it needs, however long a busy machine takes to get there.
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
DISPLAY=":$(<"$smoke/display")" publish/linux-x64/IronSaddle --data-dir "$smoke" --developer \
  >"$smoke/out.txt" 2>&1 &
game=$!
for ((tenths = 0; ; tenths++)); do
  grep -qs "first frame drawn" "$smoke/game.log" && break
  kill -0 "$game" 2>/dev/null || smoke_failed "it ended before it drew"
  ((tenths < 1800)) || smoke_failed "no first frame within three minutes"
  sleep 0.1
done
for ((seconds = 0; ; seconds++)); do
  grep -qs "scene: desert" "$smoke/game.log" && break
  kill -0 "$game" 2>/dev/null || smoke_failed "it ended before a race"
  ((seconds < 180)) || smoke_failed "Enter did not lead into a race within three minutes"
  window=$(DISPLAY=":$(<"$smoke/display")" xdotool search --name "Iron Saddle" 2>/dev/null | head -n 1) || true
  [[ -z $window ]] || DISPLAY=":$(<"$smoke/display")" xdotool key --window "$window" Return 2>/dev/null || true
  sleep 1
done
look_at_race ":$(<"$smoke/display")" "$smoke" || smoke_failed "the race was not seen moving"
kill -TERM "$game"
status=0
wait "$game" || status=$?
game=''
((status == 0)) || smoke_failed "it was told to stop, and ended with $status"
[[ -s $smoke/save.json ]] || smoke_failed "it wrote no save"
end_smoke
trap - EXIT
echo "The published game started, drew a moving race and saved."

# The shipped build for Windows, under Wine: it must draw its first frame, reach the menu, start a race by Enter, save
# it and show it moving. Each step waits for what it needs, so that a busy machine only makes it slower.
wine_folder=$(mktemp -d)
wine_log="$wine_folder/data/game.log"
export WINEPREFIX="$wine_folder/prefix" WINEDEBUG=-all
wine_display="" xvfb_pid="" game_pid=""

end_wine_run() {
  wineserver -k 2>/dev/null || true
  [[ -z $game_pid ]] || wait "$game_pid" 2>/dev/null || true
  [[ -z $xvfb_pid ]] || kill "$xvfb_pid" 2>/dev/null || true
  [[ -z $xvfb_pid ]] || wait "$xvfb_pid" 2>/dev/null || true
  xvfb_pid="" game_pid=""
}

# The prefix is most of a gigabyte.
remove_wine_folder() {
  end_wine_run
  rm -rf "$wine_folder"
}

fail_wine_run() {
  echo "The Windows build under Wine: $1" >&2
  cat "$wine_folder/out.txt" "$wine_log" >&2 2>/dev/null || true
  exit 1
}

# Waits up to $1 seconds for the command that follows to succeed.
wait_for() {
  local limit=$1
  shift
  local deadline=$((SECONDS + limit))
  until "$@"; do
    ((SECONDS < deadline)) || return 1
    sleep 1
  done
}

game_runs() { kill -0 "$game_pid" 2>/dev/null; }

# Whether the log has the line yet; the game must still be running to write it.
log_says() {
  grep -q "$1" "$wine_log" 2>/dev/null && return 0
  game_runs || fail_wine_run "the game ended before its log said \"$1\"."
  return 1
}

# Enter once more, unless the race has begun; the game must still be running.
press_enter_for_race() {
  log_says "scene: desert" && return 0
  local window
  window=$(DISPLAY=$wine_display xdotool search --name "Iron Saddle" 2>/dev/null | head -n 1) || true
  [[ -z $window ]] || DISPLAY=$wine_display xdotool key --window "$window" Return 2>/dev/null || true
  return 1
}

wine_started=$SECONDS
trap remove_wine_folder EXIT
mkdir -p "$wine_folder/data"
Xvfb -displayfd 3 -nolisten tcp -screen 0 1280x720x24 3>"$wine_folder/display" 2>/dev/null &
xvfb_pid=$!
wait_for 60 test -s "$wine_folder/display" || fail_wine_run "Xvfb did not start."
wine_display=":$(cat "$wine_folder/display")"
# A new prefix would offer to install Wine's own .NET and browser, and wait for an answer; the game needs neither. A
# crash must end the program rather than wait in a dialog.
DISPLAY=$wine_display WINEDLLOVERRIDES="mscoree,mshtml=" bounded 5m wineboot -i >"$wine_folder/out.txt" 2>&1 ||
  fail_wine_run "no Wine prefix could be made."
# The new prefix goes on writing its registry after wineboot has returned, and a change made meanwhile can fail: it is
# made once the server is done, and tried again.
turn_off_crash_dialog() {
  bounded 2m wineserver -w &&
    bounded 2m wine reg add 'HKCU\Software\Wine\WineDbg' /v ShowCrashDialog /t REG_DWORD /d 0 /f \
      >>"$wine_folder/out.txt" 2>&1
}
wait_for 300 turn_off_crash_dialog || fail_wine_run "the crash dialog could not be turned off."
bounded 2m wineserver -w || fail_wine_run "the Wine server did not settle."
# Wine cannot host the runtime's write-xor-execute memory, so it is turned off here alone.
# The subshell keeps to itself the shell's report that the game was ended.
(DISPLAY=$wine_display DOTNET_EnableWriteXorExecute=0 SDL_AUDIO_DRIVER=dummy \
  wine publish/win-x64/IronSaddle.exe --data-dir "Z:${wine_folder//\//\\}\\data" --developer >>"$wine_folder/out.txt" 2>&1 || true) 2>/dev/null &
game_pid=$!
wait_for 300 log_says "first frame drawn" || fail_wine_run "no first frame was drawn."
wait_for 180 log_says "scene: mainMenu3" || fail_wine_run "the menu was not reached."
wait_for 180 press_enter_for_race || fail_wine_run "Enter did not lead from the menu into a race."
wait_for 60 grep -q '"levels": 1' "$wine_folder/data/save.json" || fail_wine_run "the race was not saved."
look_at_race "$wine_display" "$wine_folder/data" || fail_wine_run "the race was not seen moving."
end_wine_run
playtest save "$wine_folder/data/save.json"
remove_wine_folder
trap - EXIT
echo "The Windows build started, drew, reached the menu, showed a moving race and saved under Wine in $((SECONDS - wine_started)) s."
