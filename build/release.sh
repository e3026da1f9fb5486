#!/usr/bin/env bash
# Makes the release archives: self-contained, trimmed, compiled ahead to native code (NativeAOT on Linux,
# ReadyToRun elsewhere), each unpacked beside its archive in dist/.
#   build/release.sh                 linux-x64 and win-x64
#   build/release.sh linux-x64 ...   the platforms named (also osx-arm64, osx-x64: Glamoria.app in a zip)
set -euo pipefail
cd "$(dirname "$0")/.."
rids=("$@")
[ ${#rids[@]} -eq 0 ] && rids=(linux-x64 win-x64)
if [ ! -f /usr/share/fonts/truetype/dejavu/DejaVuSans.ttf ] || [ ! -f /usr/share/doc/fonts-dejavu-core/copyright ]; then
  echo "build/release.sh: the archives carry the DejaVu Sans typeface; install it first (apt-get install fonts-dejavu-core)" >&2
  exit 1
fi
version=$(dotnet msbuild src/Glamoria.Desktop -getProperty:Version -nologo)
dist=dist
mkdir -p "$dist"

icons=$(mktemp -d)
trap 'rm -rf "$icons"' EXIT
dotnet run --project build/icons -c Release -v quiet -- "$icons" >/dev/null

for rid in "${rids[@]}"; do
  name=glamoria-$rid
  out=$dist/$name
  rm -rf "$out" "$dist/$name.tar.gz" "$dist/$name.zip"
  echo "== $name"
  icon=()
  [[ $rid == win-* ]] && icon=(-p:GlamoriaIcon="$icons/glamoria.ico")
  dotnet publish src/Glamoria.Desktop -c Release -r "$rid" -p:GlamoriaRelease=true "${icon[@]}" -v quiet --nologo -o "$out" >/dev/null
  # What the player does not need: symbols, API docs and the runtime's crash-dump helper.
  find "$out" \( -name '*.pdb' -o -name '*.dbg' -o -name '*.xml' -o -name 'createdump' -o -name 'createdump.exe' \) -delete

  cp build/release/LICENSE.txt build/release/README.txt "$out/"
  # The typeface goes along: Windows and macOS have no DejaVu, and without it the game draws no text.
  mkdir -p "$out/fonts"
  cp /usr/share/fonts/truetype/dejavu/DejaVuSans{,-Bold}.ttf "$out/fonts/"
  cp /usr/share/doc/fonts-dejavu-core/copyright "$out/fonts/LICENSE-DejaVu.txt"
  cp "$icons/glamoria.png" "$out/glamoria.png"
  case "$rid" in
    linux-*)
      mkdir -p "$out/icons"
      cp "$icons"/glamoria-{48,128,256}.png "$out/icons/"
      cp build/release/glamoria.desktop build/release/install-desktop-entry.sh "$out/"
      sed -e "s/@VERSION@/${version%%+*}/" -e "s/@DATE@/$(date -u +%F)/" build/release/io.github.glamoria.Glamoria.metainfo.xml > "$out/io.github.glamoria.Glamoria.metainfo.xml"
      chmod +x "$out/glamoria" "$out/install-desktop-entry.sh"
      tar -C "$dist" -czf "$dist/$name.tar.gz" "$name"
      echo "$dist/$name.tar.gz ($(du -sh "$dist/$name.tar.gz" | cut -f1))"
      ;;
    osx-*)
      # An app to double-click: what was published goes into Glamoria.app, the read-me and licence beside it.
      app=$out/Glamoria.app/Contents
      mkdir -p "$app/MacOS" "$app/Resources"
      rm "$out/glamoria.png"
      find "$out" -mindepth 1 -maxdepth 1 ! -name Glamoria.app ! -name LICENSE.txt ! -name README.txt -exec mv -t "$app/MacOS" {} +
      cp "$icons/glamoria.icns" "$app/Resources/"
      sed -e "s/@VERSION@/${version%%+*}/" build/release/Info.plist > "$app/Info.plist"
      chmod +x "$app/MacOS/glamoria"
      (cd "$dist" && zip -qry "$name.zip" "$name")
      echo "$dist/$name.zip ($(du -sh "$dist/$name.zip" | cut -f1))"
      ;;
    *)
      (cd "$dist" && rm -f "$name.zip" && zip -qr "$name.zip" "$name")
      echo "$dist/$name.zip ($(du -sh "$dist/$name.zip" | cut -f1))"
      ;;
  esac
done
