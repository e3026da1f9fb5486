#!/usr/bin/env bash
# Makes dist/glamoria_<version>_amd64.deb from the Linux release unpacked in dist/glamoria-linux-x64
# (build/release.sh deb builds that first): the game in /usr/lib/glamoria and /usr/bin/glamoria, its menu
# entry, icons and AppStream metainfo, the licences in /usr/share/doc/glamoria/copyright. The typeface comes
# from Debian's fonts-dejavu-core instead of a copy of its own.
#   build/deb.sh VERSION
set -euo pipefail
cd "$(dirname "$0")/.."
version=$1
release=dist/glamoria-linux-x64
deb=dist/glamoria_${version}_amd64.deb
root=$(mktemp -d)
trap 'rm -rf "$root"' EXIT

lib=$root/usr/lib/glamoria
doc=$root/usr/share/doc/glamoria
install -d "$lib" "$root/usr/bin" "$root/usr/share/applications" "$root/usr/share/metainfo" "$doc" "$root/DEBIAN"
install -m 755 "$release/glamoria" "$lib/"
install -m 644 "$release"/*.so "$lib/"
# The libraries come from NuGet with their symbols; a package ships them stripped, as Debian's tools would.
strip --remove-section=.comment --remove-section=.note --strip-unneeded "$lib"/*.so
ln -s ../lib/glamoria/glamoria "$root/usr/bin/glamoria"
install -m 644 "$release/glamoria.desktop" "$root/usr/share/applications/"
install -m 644 "$release/io.github.glamoria.Glamoria.metainfo.xml" "$root/usr/share/metainfo/"
for size in 48 128 256; do
  install -D -m 644 "$release/icons/glamoria-$size.png" "$root/usr/share/icons/hicolor/${size}x${size}/apps/glamoria.png"
done

# The licences, in one file as Debian keeps them; the long notice lists of the runtime and of SkiaSharp's
# native library (which hold whole licence texts that Debian would have named only) lie beside it.
{
  cat "$release/LICENSE.txt"
  for licence in "$release"/licenses/{MIT,zlib,BSD-3-Clause}.txt "$release/fonts/LICENSE-DejaVu.txt"; do
    printf '\n\n%s\n\n' "==== $(basename "$licence")"
    cat "$licence"
  done
  printf '\n\n==== The notices of the libraries inside the runtime and inside libSkiaSharp\n\n'
  printf 'In /usr/share/doc/glamoria: dotnet-THIRD-PARTY-NOTICES.txt.gz, SkiaSharp-THIRD-PARTY-NOTICES.txt.gz.\n'
} | sed 's|licenses/\([A-Za-z0-9.-]*-THIRD-PARTY-NOTICES\.txt\)|/usr/share/doc/glamoria/\1.gz|g' > "$doc/copyright"
for notices in dotnet SkiaSharp; do
  gzip -9n < "$release/licenses/$notices-THIRD-PARTY-NOTICES.txt" > "$doc/$notices-THIRD-PARTY-NOTICES.txt.gz"
done
chmod 644 "$doc"/*

# SkiaSharp builds FreeType, libpng and libjpeg into its native library: the game cannot use Debian's.
install -D -m 644 /dev/stdin "$root/usr/share/lintian/overrides/glamoria" <<'OVERRIDES'
glamoria: embedded-library freetype [usr/lib/glamoria/libSkiaSharp.so]
glamoria: embedded-library libjpeg [usr/lib/glamoria/libSkiaSharp.so]
glamoria: embedded-library libpng [usr/lib/glamoria/libSkiaSharp.so]
OVERRIDES
printf 'glamoria (%s) stable; urgency=medium\n\n  * Release %s.\n\n -- The Glamoria developers <feedback@glamoria.example.com>  %s\n' \
  "$version" "$version" "$(date -u -R)" | gzip -9n > "$doc/changelog.gz"
chmod 644 "$doc/changelog.gz"

# The window library opens OpenGL and the X11 libraries itself; sound and web pages are welcome, not needed.
cat > "$root/DEBIAN/control" <<CONTROL
Package: glamoria
Version: $version
Architecture: amd64
Maintainer: The Glamoria developers <feedback@glamoria.example.com>
Installed-Size: $(du -sk --exclude=DEBIAN "$root" | cut -f1)
Depends: libc6 (>= 2.31), libgl1, libx11-6, libxrandr2, libxi6, libxcursor1, libxinerama1, fonts-dejavu-core
Recommends: libasound2 | libpulse0, xdg-utils
Section: x11
Priority: optional
Description: hair-styling, make-up and dress-up game for children
 Style a girl's hair with scissors, a spray, straighteners, curlers and
 combs, tint it, do her make-up, pick accessories and dress her. In free
 mode any look goes; in copy mode she copies one of twenty girls for up to
 three stars. Every picture and sound is made by the game itself.
CONTROL
(cd "$root" && find usr -type f -exec md5sum {} + | sort -k2) > "$root/DEBIAN/md5sums"
chmod 644 "$root/DEBIAN/control" "$root/DEBIAN/md5sums"
dpkg-deb --root-owner-group -Zxz --build "$root" "$deb" >/dev/null
echo "$deb ($(du -sh "$deb" | cut -f1))"
