#!/usr/bin/env bash
# Plays one level in a real window under Xvfb and captures it the way a player sees it:
# waiting, mid-stroke (the button still held two thirds along the solution), just solved (its
# solution stroke dragged with the real mouse), closing, happy loop.
# Usage: bash tools/screens.sh LEVEL OUT_DIR     e.g. bash tools/screens.sh Level_3 /tmp/shots
set -euo pipefail
level=${1:?level name}
out=${2:?output folder}
cd "$(dirname "$0")/.."
mkdir -p "$out"
# Built first, so it and the game never build the same projects at once.
dotnet build -c Release -v quiet -nologo tools/LevelValidator >/dev/null
levelcheck="dotnet tools/LevelValidator/bin/Release/net10.0/levelcheck.dll"
data=$(mktemp -d)
display=:$((90 + RANDOM % 9))
Xvfb "$display" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
trap 'kill $game $xvfb 2>/dev/null || true; rm -rf "$data"' EXIT
sleep 1
export DISPLAY=$display
dotnet run -c Release --project src/Desktop -- --data-dir "$data" --verbose --level "$level" >"$out/$level.log" 2>&1 &
game=$!
wid=$(xdotool search --sync --onlyvisible --name Rubout | head -1)
for _ in $(seq 1 300); do grep -q "\[Level\] Placed $level" "$out/$level.log" && break; sleep 0.1; done
sleep 1
eval "$(xdotool getwindowgeometry --shell "$wid")"
shot() { import -window "$wid" "$out/$level-$1.png"; }
shot 1-waiting
# The solution stroke in window pixels, converted by the game's own stage geometry, then moved
# to where the window sits on the display.
$levelcheck --stroke-in-window "$level" "${WIDTH}x${HEIGHT}" \
  | while read -r px py; do echo "$((X + px)) $((Y + py))"; done > "$data/stroke"
read -r sx sy < "$data/stroke"
total=$(wc -l < "$data/stroke")
xdotool mousemove "$sx" "$sy" mousedown 1
n=0
while read -r px py; do
  xdotool mousemove "$px" "$py"; sleep 0.02
  n=$((n + 1)); [ "$n" -eq $(( (total * 2 + 2) / 3 )) ] && shot 1b-stroke
done < "$data/stroke"
xdotool mouseup 1
sleep 0.4; shot 2-solved
sleep 1.6; shot 3-closing
sleep 4; shot 4-looping
echo "Screenshots in $out"
