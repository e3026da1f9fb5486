#!/bin/sh
# Adds Glamoria to the desktop's menu for this user, pointing at the folder this script is in.
#   ./install-desktop-entry.sh           add the menu entry, the icons and the metainfo
#   ./install-desktop-entry.sh --remove  take them away again
set -eu
here=$(cd "$(dirname "$0")" && pwd)

# A relative XDG_DATA_HOME is not valid and is ignored, as the base directory rules ask: it would put
# the entry under whatever folder the script happens to be run from.
data=${XDG_DATA_HOME:-}
case "$data" in
  /*) ;;
  "") data=$HOME/.local/share ;;
  *)
    echo "install-desktop-entry.sh: XDG_DATA_HOME '$data' is not a full path; using $HOME/.local/share." >&2
    data=$HOME/.local/share
    ;;
esac
entry="$data/applications/glamoria.desktop"
metainfo="$data/metainfo/io.github.glamoria.Glamoria.metainfo.xml"

if [ "${1:-}" = "--remove" ]; then
  rm -f "$entry" "$metainfo"
  for size in 48 128 256; do rm -f "$data/icons/hicolor/${size}x${size}/apps/glamoria.png"; done
  echo "Glamoria is no longer in the menu."
  exit 0
fi

case "$here" in
  *"
"*)
    echo "install-desktop-entry.sh: a menu entry cannot point at a folder whose name holds a line break: $here" >&2
    exit 1
    ;;
esac

# Exec= as the desktop entry rules read it: inside double quotes a backslash goes before " ` $ and \,
# % is doubled, and then the value's own escaping doubles every backslash again.
exec_path=$(printf '%s\n' "$here/glamoria" | sed -e 's/[\\"`$]/\\&/g' -e 's/%/%%/g' -e 's/\\/\\\\/g')

mkdir -p "$data/applications" "$data/metainfo"
for size in 48 128 256; do
  mkdir -p "$data/icons/hicolor/${size}x${size}/apps"
  cp "$here/icons/glamoria-$size.png" "$data/icons/hicolor/${size}x${size}/apps/glamoria.png"
done
while IFS= read -r line || [ -n "$line" ]; do
  case "$line" in
    Exec=*) printf 'Exec="%s"\n' "$exec_path" ;;
    *) printf '%s\n' "$line" ;;
  esac
done < "$here/glamoria.desktop" > "$entry"
cp "$here/io.github.glamoria.Glamoria.metainfo.xml" "$metainfo"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$data/applications" >/dev/null 2>&1 || true
echo "Glamoria is in the menu ($entry)."
