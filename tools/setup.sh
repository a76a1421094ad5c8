#!/usr/bin/env bash
# Installs what the game's tests need beyond the .NET SDK: a virtual display for the window
# tests, the GL and X libraries the window loads, ALSA for audio, xdotool to drive the mouse, and
# dbus-daemon for a private session bus in the reminder tests.
set -euo pipefail
packages=(xvfb xauth xdotool imagemagick libgl1 libgl1-mesa-dri libegl1 libx11-6 libxrandr2 libxinerama1 libxcursor1 libxi6 libasound2 libasound2-plugins dbus-daemon)
missing=()
for p in "${packages[@]}"; do
  dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || missing+=("$p")
done
if [ ${#missing[@]} -gt 0 ]; then
  sudo=""
  [ "$(id -u)" -ne 0 ] && sudo="sudo"
  echo "Installing: ${missing[*]}"
  $sudo apt-get update -qq
  DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
fi
