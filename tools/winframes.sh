#!/usr/bin/env bash
# The frames at a win, in a real window: publishes the game as a player's copy is (self-contained,
# precompiled), launches it under Xvfb with --perf, wins level 1 with the real mouse and prints the
# game's own "[Perf] win of level 1" line (every frame from the win's own frame to 4 s later) beside
# the line of the 5 s of ordinary play before the stroke, and the longest frame of each against the
# 16.7 ms of a 60 Hz frame. Each run is a fresh launch with a fresh save, so the win is the session's
# first: the coldest there is.
# Usage: bash tools/winframes.sh [RUNS]      (default 5)
set -euo pipefail
runs=${1:-5}
cd "$(dirname "$0")/.."
root=$PWD
published=bench/Launch.Bench/bin/published/game
echo "Publishing the game to $published"
dotnet publish src/Desktop -c Release -r linux-x64 --self-contained -o "$published" -v quiet -nologo >/dev/null
dotnet build -c Release -v quiet -nologo tools/LevelValidator >/dev/null
levelcheck="dotnet tools/LevelValidator/bin/Release/net10.0/levelcheck.dll"

game= xvfb= data= lines=
trap 'kill $game $xvfb 2>/dev/null || true; [ -z "$data" ] || rm -rf "$data"; rm -f "$lines"' EXIT
one_run() { # one launch: prints "ordinary: FIGURES" and "win: FIGURES"
  data=$(mktemp -d)
  exec 3< <(Xvfb -displayfd 1 -screen 0 1280x1024x24 -nolisten tcp 2>/dev/null)
  xvfb=$!
  local number
  read -r number <&3
  DISPLAY=:$number "$root/$published/Rubout" --data-dir "$data" --size 540x960 --perf >"$data/out" 2>&1 &
  game=$!
  local wid
  wid=$(DISPLAY=:$number xdotool search --sync --onlyvisible --name Rubout | head -1)
  eval "$(DISPLAY=:$number xdotool getwindowgeometry --shell "$wid")"
  local win ordinary
  for _ in $(seq 1 300); do grep -q "\[Level\] Placed Level_1" "$data/logs/rubout.log" 2>/dev/null && break; sleep 0.1; done
  # The splash covers the level for its first 7 s; then the level waits, its frames the ordinary ones.
  sleep 15
  # The last interval line written before the stroke: ordinary frames of the level waiting.
  ordinary=$(grep "\[Perf\] last 5" "$data/out" | tail -1 || true)
  $levelcheck --stroke-in-window Level_1 "${WIDTH}x${HEIGHT}" | while read -r px py; do echo "$((X + px)) $((Y + py))"; done >"$data/stroke"
  local sx sy
  read -r sx sy <"$data/stroke"
  DISPLAY=:$number xdotool mousemove "$sx" "$sy" mousedown 1
  while read -r px py; do DISPLAY=:$number xdotool mousemove "$px" "$py"; sleep 0.02; done <"$data/stroke"
  DISPLAY=:$number xdotool mouseup 1
  for _ in $(seq 1 100); do grep -q "win of level 1 " "$data/out" && break; sleep 0.1; done
  win=$(grep "win of level 1 " "$data/out" || true)
  kill $game $xvfb 2>/dev/null || true
  wait $game 2>/dev/null || true
  [ -n "$win" ] || tail -20 "$data/out" >&2
  rm -rf "$data"
  data=
  [ -n "$win" ] || { echo "no win line (the game's output is above)" >&2; return 1; }
  echo "ordinary: ${ordinary#*frames: }"
  echo "win:      ${win#*frames: }"
  echo "from:     $(sed -E 's/.*\(from frame ([0-9]+)\).*/\1/' <<<"$win")"
  echo "own:      $(sed -E 's/.*its frame ([0-9.]+) ms \(work ([0-9.]+) ms\).*/\1 ms (work \2 ms)/' <<<"$win")"
}

longest() { sed -E 's/.*longest ([0-9.]+) \(frame.*/\1/' <<<"$1"; }
longest_frame() { sed -E 's/.*longest [0-9.]+ \(frame ([0-9]+),.*/\1/' <<<"$1"; }
work() { sed -E 's/.*work .*longest ([0-9.]+);.*/\1/' <<<"$1"; }
lines=$(mktemp)
for r in $(seq 1 "$runs"); do
  one_run >"$lines"
  ordinary=$(sed -n 's/^ordinary: //p' "$lines")
  win=$(sed -n 's/^win:      //p' "$lines")
  from=$(sed -n 's/^from:     //p' "$lines")
  own=$(sed -n 's/^own:      //p' "$lines")
  awk -v r="$r" -v own="$own" -v of="$(longest "$ordinary")" -v ow="$(work "$ordinary")" -v wf="$(longest "$win")" -v ww="$(work "$win")" \
    -v at="$(( $(longest_frame "$win") - from ))" 'BEGIN {
    printf "run %d  ordinary 5 s: longest frame %s ms (work %s ms) | the win'"'"'s frame %s | the 4 s from it: longest frame %s ms (its frame + %d), longest work %s ms = %.2fx the 16.7 ms frame\n", r, of, ow, own, wf, at, ww, wf / 16.7 }'
done
