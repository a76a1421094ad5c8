#!/bin/sh
# Installs this build of Rubout for the current user: a launcher in ~/.local/bin, the icon in the
# icon theme and the desktop entry in the applications menu. Run it from the published folder;
# run it again after moving the folder. Nothing outside the home folder is touched.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
bin=$HOME/.local/bin
mkdir -p "$bin" "$data/applications"
ln -sf "$here/Rubout" "$bin/rubout"
for size in 16 24 32 48 64 128 256 512; do
  dir="$data/icons/hicolor/${size}x${size}/apps"
  mkdir -p "$dir"
  cp "$here/content/Icon/rubout-$size.png" "$dir/rubout.png"
done
mkdir -p "$data/icons/hicolor/scalable/apps"
cp "$here/content/Icon/rubout.svg" "$data/icons/hicolor/scalable/apps/rubout.svg"
# The menu starts the program by its full path: ~/.local/bin is not on every session's PATH.
sed "s|^Exec=.*|Exec=\"$here/Rubout\"|" "$here/rubout.desktop" > "$data/applications/rubout.desktop"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$data/applications" || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$data/icons/hicolor" || true
echo "Rubout is installed: find it in the applications menu, or run $bin/rubout"
