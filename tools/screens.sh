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
data=$(mktemp -d)
display=:$((90 + RANDOM % 9))
Xvfb "$display" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
trap 'kill $game $xvfb 2>/dev/null || true; rm -rf "$data"' EXIT
sleep 1
export DISPLAY=$display
dotnet run -c Release --project src/Desktop -- --data-dir "$data" --level "$level" >"$out/$level.log" 2>&1 &
game=$!
wid=$(xdotool search --sync --onlyvisible --name Rubout | head -1)
for _ in $(seq 1 300); do grep -q "\[Level\] Placed $level" "$out/$level.log" && break; sleep 0.1; done
sleep 1
eval "$(xdotool getwindowgeometry --shell "$wid")"
shot() { import -window "$wid" "$out/$level-$1.png"; }
shot 1-waiting
# The solution stroke, from art units (1080 x 1440, centred) to window pixels.
python3 - "$level" "$X" "$Y" "$WIDTH" "$HEIGHT" > "$data/stroke" <<'PY'
import json, sys
level, x, y, w, h = sys.argv[1], *map(int, sys.argv[2:])
points = json.load(open(f"content/levels/{level}/level.json"))["solution"]
scale = w / 1080
top = (h - 1440 * scale) / 2
for px, py in points:
    print(int(x + px * scale), int(y + top + py * scale))
PY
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
