#!/usr/bin/env bash
# Makes the release archives: self-contained, trimmed, compiled ahead to native code (NativeAOT on Linux,
# ReadyToRun elsewhere), each unpacked beside its archive in dist/.
#   build/release.sh                 linux-x64 and win-x64
#   build/release.sh linux-x64 ...   the platforms named (also osx-arm64, osx-x64: Glamoria.app in a zip)
#   build/release.sh deb             the Debian package, from the Linux release (built first)
set -euo pipefail
cd "$(dirname "$0")/.."
targets=("$@")
[ ${#targets[@]} -eq 0 ] && targets=(linux-x64 win-x64)

# The Debian package is made from the Linux release of this same run.
rids=()
deb=false
for target in "${targets[@]}"; do
  if [ "$target" = deb ]; then deb=true; else rids+=("$target"); fi
done
if $deb && [[ " ${rids[*]} " != *" linux-x64 "* ]]; then rids+=(linux-x64); fi

if [ ! -f /usr/share/fonts/truetype/dejavu/DejaVuSans.ttf ] || [ ! -f /usr/share/doc/fonts-dejavu-core/copyright ]; then
  echo "build/release.sh: the archives carry the DejaVu Sans typeface; install it first (apt-get install fonts-dejavu-core)" >&2
  exit 1
fi
# Without real addresses a release opens placeholder pages: fine to try, wrong to give to families.
real_addresses=true
for key in privacyPolicyUrl storePageUrl developerPageUrl feedbackAddress; do
  [ -f deployment.json ] && grep -q "\"$key\"" deployment.json || real_addresses=false
done
[ -f deployment.json ] && grep -q 'example\.com' deployment.json && real_addresses=false
if ! $real_addresses; then
  cat >&2 <<'WARN'
build/release.sh: WARNING: deployment.json in the clone's root is missing or leaves addresses out or at
build/release.sh: WARNING: placeholders: this release's privacy-policy, store, developer or feedback
build/release.sh: WARNING: addresses are PLACEHOLDERS. Put the real ones in deployment.json (see
build/release.sh: WARNING: README.md) before giving this release to anyone.
WARN
fi
version=$(dotnet msbuild src/Glamoria.Desktop -getProperty:Version -nologo)
version=${version%%+*}
dist=dist
mkdir -p "$dist"

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
icons=$work/icons
mkdir -p "$icons"
dotnet run --project build/icons -c Release -v quiet -- "$icons" >/dev/null

# The notices of the runtime and of SkiaSharp's native library come with their packages.
packages=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //')
skia=$(sed -n 's/.*Include="SkiaSharp" Version="\([^"]*\)".*/\1/p' Directory.Packages.props)

for rid in "${rids[@]}"; do
  name=glamoria-$rid
  out=$dist/$name
  rm -rf "$out" "$dist/$name.tar.gz" "$dist/$name.zip"
  echo "== $name"
  icon=()
  [[ $rid == win-* ]] && icon=(-p:GlamoriaIcon="$icons/glamoria.ico")
  if ! dotnet publish src/Glamoria.Desktop -c Release -r "$rid" -p:GlamoriaRelease=true "${icon[@]}" -v quiet --nologo -o "$out" > "$work/publish.log" 2>&1; then
    cat "$work/publish.log" >&2
    echo "build/release.sh: dotnet publish failed for $rid (its output is above)" >&2
    exit 1
  fi
  # What the player does not need: symbols, API docs and the runtime's crash-dump helper.
  find "$out" \( -name '*.pdb' -o -name '*.dbg' -o -name '*.xml' -o -name 'createdump' -o -name 'createdump.exe' \) -delete

  cp build/release/LICENSE.txt build/release/README.txt "$out/"
  [ -f deployment.json ] && cp deployment.json "$out/"
  mkdir -p "$out/licenses"
  cp build/release/licenses/*.txt "$out/licenses/"
  runtime_notices=$(ls "$packages"microsoft.netcore.app.runtime.*/*/THIRD-PARTY-NOTICES.TXT | sort -V | tail -1)
  cp "$runtime_notices" "$out/licenses/dotnet-THIRD-PARTY-NOTICES.txt"
  cp "$(ls "$packages"skiasharp.nativeassets.*/"$skia"/THIRD-PARTY-NOTICES.txt | head -1)" "$out/licenses/SkiaSharp-THIRD-PARTY-NOTICES.txt"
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
      sed -e "s/@VERSION@/$version/" -e "s/@DATE@/$(date -u +%F)/" build/release/io.github.glamoria.Glamoria.metainfo.xml > "$out/io.github.glamoria.Glamoria.metainfo.xml"
      chmod +x "$out/glamoria" "$out/install-desktop-entry.sh"
      tar -C "$dist" -czf "$dist/$name.tar.gz" "$name"
      echo "$dist/$name.tar.gz ($(du -sh "$dist/$name.tar.gz" | cut -f1))"
      ;;
    osx-*)
      # An app to double-click: what was published goes into Glamoria.app, the read-me and licences beside it.
      app=$out/Glamoria.app/Contents
      mkdir -p "$app/MacOS" "$app/Resources"
      rm "$out/glamoria.png"
      find "$out" -mindepth 1 -maxdepth 1 ! -name Glamoria.app ! -name LICENSE.txt ! -name README.txt ! -name licenses -exec mv -t "$app/MacOS" {} +
      cp "$icons/glamoria.icns" "$app/Resources/"
      sed -e "s/@VERSION@/$version/" build/release/Info.plist > "$app/Info.plist"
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

if $deb; then
  echo "== glamoria_${version}_amd64.deb"
  build/deb.sh "$version"
fi
