#!/usr/bin/env bash
# Captures the accessibility settings in a real window under Xvfb: the settings with the
# Accessibility button, the accessibility page (with the focus ring after Tab, then at 150 % with
# every switch on, chosen with the real mouse), the riddle and popups at 150 % in German and
# Russian, the high-contrast plate, the same stroke with the usual and the bigger eraser, and a
# screen mid-show with and without reduced motion.
# Usage: bash tools/accessshots.sh OUT_DIR
set -euo pipefail
out=${1:?output folder}
cd "$(dirname "$0")/.."
mkdir -p "$out"
dotnet build -c Release -v quiet -nologo src/Desktop >/dev/null
game_dll="src/Desktop/bin/Release/net10.0/Rubout.dll"
root=$(mktemp -d)
game=
exec 3< <(Xvfb -displayfd 1 -screen 0 1280x1024x24 -nolisten tcp 2>/dev/null)
xvfb=$!
read -r number <&3
trap 'kill $game $xvfb 2>/dev/null || true; rm -rf "$root"' EXIT
export DISPLAY=:$number

# prefs DATA KEY=VALUE...: the preference file a player's choices would have left
prefs() { local data=$1; shift; mkdir -p "$data/config"; : > "$data/config/preferences.jsonl"
  for kv in "$@"; do echo "{\"k\":\"${kv%=*}\",\"i\":${kv#*=}}" >> "$data/config/preferences.jsonl"; done; }
# start DATA ARGS...: level 1 in a 540 x 960 window, once it is placed
start() { local data=$1; shift; mkdir -p "$data"
  dotnet "$game_dll" --data-dir "$data" --size 540x960 --level Level_1 "$@" >"$data/run.log" 2>&1 &
  game=$!
  wid=$(xdotool search --sync --onlyvisible --name Rubout | head -1)
  for _ in $(seq 1 300); do grep -q "\[Level\] Placed Level_1" "$data/logs/rubout.log" 2>/dev/null && break; sleep 0.1; done
  sleep 2
  eval "$(xdotool getwindowgeometry --shell "$wid")"; }
stop() { kill "$game"; wait "$game" 2>/dev/null || true; game=; }
shot() { import -window "$wid" "$out/$1.png"; echo "$out/$1.png"; }
# A point of the 1080 x 1920 reference screen in display pixels.
at() { echo "$((X + $1 * WIDTH / 1080)) $((Y + $2 * HEIGHT / 1920))"; }
click() { read -r cx cy <<<"$(at "$1" "$2")"; xdotool mousemove "$cx" "$cy" sleep 0.1 mousedown 1 sleep 0.08 mouseup 1; sleep 0.8; }
# Held long enough for a frame to see it go down.
key() { xdotool keydown --window "$wid" "$1"; sleep 0.09; xdotool keyup --window "$wid" "$1"; sleep 0.8; }
# The stroke of the eraser test: one line across the cloud, held while the picture is taken.
stroke() { read -r cx cy <<<"$(at 240 560)"; xdotool mousemove "$cx" "$cy" sleep 0.1 mousedown 1
  for x in $(seq 260 20 700); do read -r cx cy <<<"$(at "$x" 560)"; xdotool mousemove "$cx" "$cy"; sleep 0.05; done
  sleep 0.3; shot "$1"; xdotool mouseup 1; }

d=$root/choose; start "$d"
key Escape; shot 1-settings
click 540 1292; shot 2-accessibility
key Tab; shot 3-accessibility-focus
click 810 742; click 825 937; click 825 1127; click 825 1317; shot 4-accessibility-150-all-on
key Escape; shot 5-settings-150
stop
d=$root/de; prefs "$d" TextSize=150; start "$d" --language German; shot 6-riddle-150-german; stop
d=$root/ru; prefs "$d" TextSize=150; start "$d" --language Russian; key Escape; click 540 1092; shot 7-language-popup-150-russian; stop
d=$root/hc; prefs "$d" HighContrastRiddle=1; start "$d"; shot 8-high-contrast-plate; stop
d=$root/brush1; start "$d"; stroke 9-eraser-usual; stop
d=$root/brush2; prefs "$d" LargeBrush=1; start "$d"; stroke 10-eraser-bigger; stop
# The level list opening: a burst of pictures right after the press (a slide, or a short fade in place).
burst() { read -r cx cy <<<"$(at 78 66)"; xdotool mousemove "$cx" "$cy" sleep 0.1 mousedown 1 sleep 0.05 mouseup 1
  for i in 1 2 3 4; do import -window "$wid" "$out/$1-$i.png"; done; echo "$out/$1-[1-4].png"; }
d=$root/slide; start "$d"; burst 11-list-sliding-in; stop
d=$root/fade; prefs "$d" ReduceMotion=1; start "$d"; burst 12-list-fading-in-reduced-motion; stop
echo "Screenshots in $out"
