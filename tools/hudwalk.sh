#!/usr/bin/env bash
# Walks the first levels as a new player would, in a real window under Xvfb, with the real mouse,
# and captures each step: level 1 with its riddle and the tutorial hand, the tick after the
# solution stroke, the next button, level 2 with the hand at the hint button, the free hint, and
# a later level whose hint is paid for by the local network's rewarded ad (after the splash).
# Usage: bash tools/hudwalk.sh OUT_DIR [LATER_LEVEL]      e.g. bash tools/hudwalk.sh /tmp/walk Level_21
set -euo pipefail
out=${1:?output folder}
later=${2:-Level_21}
cd "$(dirname "$0")/.."
mkdir -p "$out"
dotnet build -c Release -v quiet -nologo tools/LevelValidator >/dev/null
dotnet build -c Release -v quiet -nologo src/Desktop >/dev/null
levelcheck="dotnet tools/LevelValidator/bin/Release/net10.0/levelcheck.dll"
game_dll="src/Desktop/bin/Release/net10.0/Rubout.dll"
data=$(mktemp -d)
game=
# A display of its own: Xvfb picks a free number and writes it to the pipe.
exec 3< <(Xvfb -displayfd 1 -screen 0 1280x1024x24 -nolisten tcp 2>/dev/null)
xvfb=$!
read -r number <&3
trap 'kill $game $xvfb 2>/dev/null || true; rm -rf "$data"' EXIT
export DISPLAY=:$number

start() { # start LOG ARGS...: the game in a 540 x 960 window, waiting until its window is up
  local log=$1; shift
  dotnet "$game_dll" --data-dir "$data" --size 540x960 "$@" >"$log" 2>&1 &
  game=$!
  wid=$(xdotool search --sync --onlyvisible --name Rubout | head -1)
  eval "$(xdotool getwindowgeometry --shell "$wid")"
}
# The game writes its log to the data folder's log file.
placed() { for _ in $(seq 1 300); do grep -q "\[Level\] Placed $1" "$data/logs/rubout.log" 2>/dev/null && return; sleep 0.1; done; echo "never placed $1" >&2; exit 1; }
shot() { import -window "$wid" "$out/$1.png"; echo "$out/$1.png"; }
# A point of the 1080 x 1920 reference screen (origin top-left) in display pixels.
at() { echo "$((X + $1 * WIDTH / 1080)) $((Y + $2 * HEIGHT / 1920))"; }
click() { read -r cx cy <<<"$(at "$1" "$2")"; xdotool mousemove "$cx" "$cy" sleep 0.1 mousedown 1 sleep 0.08 mouseup 1; }

start "$out/walk.log"
placed Level_1
shot 0-splash
# The splash covers the level for its first 7 s.
sleep 8; shot 1-level1-hand
sleep 0.8; shot 1b-level1-hand-later
$levelcheck --stroke-in-window Level_1 "${WIDTH}x${HEIGHT}" | while read -r px py; do echo "$((X + px)) $((Y + py))"; done > "$data/stroke"
read -r sx sy < "$data/stroke"
xdotool mousemove "$sx" "$sy" mousedown 1
while read -r px py; do xdotool mousemove "$px" "$py"; sleep 0.02; done < "$data/stroke"
xdotool mouseup 1
sleep 0.6; shot 2-tick
for _ in $(seq 1 100); do grep -q "Level_2" "$data/logs/rubout.log" && break; sleep 0.1; done
sleep 6; shot 3-next
# The next button: the middle of the band's top edge, 300 units above the bottom.
click 540 1590
placed Level_2
sleep 1.2; shot 4-level2-hand-at-hint
# The hint button: top right.
click 996 70
sleep 0.8; shot 5-level2-free-hint
kill $game; wait $game 2>/dev/null || true

start "$out/later.log" --level "$later"
placed "$later"
# The network starts 2 s after launch and loads a rewarded video from 5 s; the splash goes at 7 s.
sleep 9; shot 6-later-level
click 996 70
sleep 1.5; shot 7-later-rewarded-ad
sleep 14; shot 8-later-after-ad
cp "$data/logs/rubout.log" "$out/rubout.log"
grep -E "\[Notify\]|hint_|ShowRewarded|Reward" "$out/rubout.log" | tail -20 || true
echo "Screenshots in $out"
