#!/bin/sh
# Adds Glamoria to the desktop's menu for this user, pointing at the folder this script is in.
#   ./install-desktop-entry.sh           add the menu entry, the icons and the metainfo
#   ./install-desktop-entry.sh --remove  take them away again
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
entry="$data/applications/glamoria.desktop"
metainfo="$data/metainfo/io.github.glamoria.Glamoria.metainfo.xml"

if [ "${1:-}" = "--remove" ]; then
  rm -f "$entry" "$metainfo"
  for size in 48 128 256; do rm -f "$data/icons/hicolor/${size}x${size}/apps/glamoria.png"; done
  echo "Glamoria is no longer in the menu."
  exit 0
fi

mkdir -p "$data/applications" "$data/metainfo"
for size in 48 128 256; do
  mkdir -p "$data/icons/hicolor/${size}x${size}/apps"
  cp "$here/icons/glamoria-$size.png" "$data/icons/hicolor/${size}x${size}/apps/glamoria.png"
done
sed "s|^Exec=.*|Exec=\"$here/glamoria\"|" "$here/glamoria.desktop" > "$entry"
cp "$here/io.github.glamoria.Glamoria.metainfo.xml" "$metainfo"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$data/applications" >/dev/null 2>&1 || true
echo "Glamoria is in the menu ($entry)."
