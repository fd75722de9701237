#!/usr/bin/env bash
# Makes a build for players of each system, each in one archive with a note on how to start it: ./check package DIR
set -euo pipefail
caller=$1
shift
source "$(dirname "${BASH_SOURCE[0]}")/setup.sh"

usage="Usage: ./check package DIR: self-contained archives for Windows, macOS and Linux, made into DIR"
case "${1:-}" in -h | --help | -\?) echo "$usage"; exit 0 ;; esac
# A name that starts with a dash would be read by realpath as its own option.
[ $# -eq 1 ] && [[ "$1" != -* ]] || { echo "$usage" >&2; exit 2; }
archives=$(cd "$caller" && realpath -m -- "$1")
# ImageMagick scales the icon; icoutils and icnsutils pack it for Windows and macOS and read the results back.
need_packages zip unzip fonts-vlgothic imagemagick icoutils icnsutils jq desktop-file-utils binutils

SYSTEMS=(win-x64 osx-arm64 osx-x64 linux-x64)
FONT=/usr/share/fonts/truetype/vlgothic/VL-PGothic-Regular.ttf
FONT_LICENCE=/usr/share/doc/fonts-vlgothic/copyright
stage=$PWD/artifacts/package
# The one version, which the build itself carries: the archives' names, the macOS bundle and the notes show it.
version=$(dotnet msbuild desktop -getProperty:Version -p:Configuration="$CONFIGURATION" -nodeReuse:false)
[[ "$version" =~ ^[0-9]+(\.[0-9]+){1,3}$ ]] || { echo "The build's version, '$version', is not in dotted numbers" >&2; exit 1; }
copyright=$(dotnet msbuild desktop -getProperty:Copyright -p:Configuration="$CONFIGURATION" -nodeReuse:false)
ID=org.glimmerfold.game
# Debian's convert, not another program of that name earlier on the path.
convert=/usr/bin/convert

# The note beside the game: how to start it, and what it needs of the machine.
note() {
  local system=$1
  echo "Glimmerfold ($system, $version)"
  echo
  case $system in
    win-*)
      echo "Unpack the folder anywhere and start Glimmerfold.exe. Windows 10 or later with OpenGL 3.3."
      echo "Saves and preferences are in %APPDATA%\\Glimmerfold." ;;
    osx-*)
      echo "Glimmerfold.app is not signed by a known developer. Move it to Applications, then open it once with"
      echo "Control-click and Open, and confirm; or run: xattr -dr com.apple.quarantine Glimmerfold.app"
      [ "$system" = osx-arm64 ] && echo "This build is for Apple silicon; Glimmerfold-$version-osx-x64 is for Intel Macs." \
        || echo "This build is for Intel Macs; Glimmerfold-$version-osx-arm64 is for Apple silicon."
      echo "Saves and preferences are in ~/Library/Application Support/Glimmerfold." ;;
    linux-*)
      echo "Unpack the folder anywhere and run ./Glimmerfold. It needs OpenGL 3.3, fontconfig and ICU, which"
      echo "desktops have (on Debian: libgl1 libegl1 libfontconfig1 libicu72)."
      echo "Saves and preferences are in \$XDG_DATA_HOME/Glimmerfold, or ~/.local/share/Glimmerfold."
  esac
  echo "A settings.json there is optional and your own: the game reads it but never writes it."
  echo "GLIMMERFOLD_HOME moves them to another folder."
  if [[ $system == linux-* ]]; then
    echo
    echo "To add the game to your desktop's menu, with its icon, run this in the unpacked folder:"
    echo "  mkdir -p ~/.local/share/applications && cp -r icons ~/.local/share/ &&"
    echo "  sed \"s|^Exec=.*|Exec=\\\"\$PWD/Glimmerfold\\\"|\" $ID.desktop > ~/.local/share/applications/$ID.desktop"
  fi
  echo
  # On macOS the fonts lie inside the bundle, beside the program, and this note beside the bundle.
  local fonts=Fonts
  [[ $system != osx-* ]] || fonts=Glimmerfold.app/Contents/MacOS/Fonts
  echo "Text is drawn in VL PGothic, which comes with the game under its own licence: $fonts/LICENSE.txt."
  echo "THIRD-PARTY-NOTICES.txt has the licences of the runtime, the libraries and the font that come with the game."
}

# The game's icon at each size that a desktop asks for. The art is drawn in whole pixels at 16, 24 and 32, the small
# ones as marks of their own: each size is the largest of them whose side divides it, scaled up with hard edges, so
# that no size is an average that blurs its pixels.
ICON_SIZES=(16 24 32 48 64 128 256 512 1024)
icons() {
  local data=$1 folder=$2 size art
  mkdir -p "$folder"
  for size in "${ICON_SIZES[@]}"; do
    for art in 32 24 16; do
      (( size % art != 0 )) || break
    done
    "$convert" "$data/icon-$art.png" -filter point -resize "${size}x$size" "PNG32:$folder/$size.png"
  done
}

# How many pixels two pictures of one size differ in.
differing_pixels() { /usr/bin/compare -metric AE "$1" "$2" null: 2>&1 || true; }

# Fails the packaging when a file made for players lacks what it must carry.
expect() {
  local what=$1 found=$2 wanted=$3
  [ "$found" = "$wanted" ] || { echo "$what: found '$found', wanted '$wanted'" >&2; exit 1; }
}

# What a build ships from NuGet, a line for each package with its version: those of the .deps.json's libraries that
# have a file in the build. A package that the build names but leaves out is not shipped.
shipped_packages() {
  local folder=$1 name files file
  jq -r '.libraries as $kinds | .targets | to_entries[] | select(.key | contains("/")) | .value | to_entries[]
    | select($kinds[.key].type == "package")
    | "\(.key)\t\([(.value.runtime // {}), (.value.native // {}), (.value.runtimeTargets // {})] | map(keys) | add | map(split("/") | last) | join(" "))"' \
    "$folder/Glimmerfold.deps.json" | while IFS=$'\t' read -r name files; do
      for file in $files; do
        [ -e "$folder/$file" ] && { echo "${name/\// }"; break; }
      done
    done | sort -u
}

# The notes beside the game name files by their paths from the note's own folder: each of them must be there.
expect_named_files() {
  local note=$1 path
  for path in $(grep -o '[A-Za-z][A-Za-z./-]*/[A-Za-z.-]*\.txt\|[A-Z][A-Z-]*\.txt' "$note" | sort -u); do
    [ -e "$(dirname "$note")/$path" ] || { echo "$note names $path, which is not beside it" >&2; exit 1; }
  done
}

desktop_entry() {
  cat <<ENTRY
[Desktop Entry]
Type=Application
Name=Glimmerfold
GenericName=Film studio game
Comment=Run a film studio for twenty years
Exec=Glimmerfold
Icon=$ID
Terminal=false
Categories=Game;Simulation;
StartupWMClass=Glimmerfold
ENTRY
}

plist() {
  cat <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleName</key><string>Glimmerfold</string>
  <key>CFBundleDisplayName</key><string>Glimmerfold</string>
  <key>CFBundleIdentifier</key><string>$ID</string>
  <key>CFBundleExecutable</key><string>Glimmerfold</string>
  <key>CFBundleIconFile</key><string>Glimmerfold.icns</string>
  <key>CFBundlePackageType</key><string>APPL</string>
  <key>CFBundleShortVersionString</key><string>$version</string>
  <key>CFBundleVersion</key><string>$version</string>
  <key>CFBundleDevelopmentRegion</key><string>en</string>
  <key>CFBundleLocalizations</key><array><string>en</string><string>ja</string></array>
  <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
  <key>LSApplicationCategoryType</key><string>public.app-category.simulation-games</string>
  <key>LSMinimumSystemVersion</key><string>12.0</string>
  <key>NSHighResolutionCapable</key><true/>
  <key>NSHumanReadableCopyright</key><string>$copyright</string>
</dict>
</plist>
PLIST
}

rm -rf "$stage"
mkdir -p "$stage" "$archives"
build content
data=$PWD/artifacts/data/${CONFIGURATION,,}
icons "$data" "$stage/icons"
# The Windows build takes its icon from here.
# The largest image is kept as PNG, as Windows reads it, and the small ones as bitmaps.
icotool -c -b 32 -o "$stage/Glimmerfold.ico" "$stage"/icons/{16,24,32,48,64,128}.png -r "$stage/icons/256.png"
expect "The Windows icon's sizes" "$(icotool -l "$stage/Glimmerfold.ico" | sed -n 's/.*--width=\([0-9]*\).*/\1/p' | tr '\n' ' ')" "16 24 32 48 64 128 256 "
# The small sizes are the marks drawn for them, pixel for pixel, in the PNGs and in the Windows icon alike.
mkdir -p "$stage/ico"
icotool -x -o "$stage/ico" "$stage/Glimmerfold.ico"
for size in 16 24; do
  expect "Pixels of the $size px icon unlike its mark" "$(differing_pixels "$data/icon-$size.png" "$stage/icons/$size.png")" 0
  expect "Pixels of the Windows icon's $size px unlike its mark" "$(differing_pixels "$data/icon-$size.png" "$(ls "$stage"/ico/*_${size}x${size}x32.png)")" 0
done
png2icns "$stage/Glimmerfold.icns" "$stage"/icons/{16,32,48,128,256,512,1024}.png >/dev/null
expect "The macOS icon's sizes" "$(icns2png -l "$stage/Glimmerfold.icns" | sed -n "s/.*' \([0-9]*\)x.*32-bit icon.*/\1/p" | tr '\n' ' ')" "16 32 48 128 256 512 1024 "
for system in "${SYSTEMS[@]}"; do
  started=$SECONDS
  game=$stage/$system/Glimmerfold
  output=$(dotnet publish desktop -c "$CONFIGURATION" -r "$system" --self-contained -p:AheadOfTime=false -o "$game" -v quiet -nodeReuse:false 2>&1) \
    || { echo "$output" >&2; exit 1; }
  mkdir -p "$game/Fonts"
  cp "$FONT" "$game/Fonts/"
  cp "$FONT_LICENCE" "$game/Fonts/LICENSE.txt"
  # Fails, naming it, when a library or program in the build has no notice.
  scripts/notices.sh "$game" "$FONT_LICENCE" > "$game/THIRD-PARTY-NOTICES.txt"
  name=Glimmerfold-$version-$system
  rm -f "$archives/Glimmerfold-"*"$system".*
  case $system in
    win-*)
      manifest=$(wrestool -x --raw -t 24 "$game/Glimmerfold.exe" | tr -d '\r')
      file_version=$(wrestool -x --raw -t 16 "$game/Glimmerfold.exe" | strings -el | sed -n '/^FileVersion$/{n;p;}')
      expect "The exe's manifest" "$(grep -o 'name="Glimmerfold" version="[0-9.]*"\|PerMonitorV2' <<<"$manifest" | tr '\n' ' ')" "name=\"Glimmerfold\" version=\"$file_version\" PerMonitorV2 "
      expect "The exe's file version" "${file_version%.0.0}" "$version"
      # The launcher takes its version strings from the game's assembly, whose file they name: they name the launcher.
      perl -0777 -pi -e 'BEGIN { use Encode; ($dll, $exe) = map { encode("UTF-16LE", "Glimmerfold.$_") } qw(dll exe) } s/\Q$dll\E/$exe/g' "$game/Glimmerfold.exe"
      # The version's strings are UTF-16, whose copyright sign strings(1) would drop.
      strings=$(wrestool -x --raw -t 16 "$game/Glimmerfold.exe" | perl -CO -MEncode -0777 -ne 'print join("\n", split(/\0+/, decode("UTF-16LE", $_))), "\n"')
      for field in OriginalFilename InternalName; do
        expect "The exe's $field" "$(sed -n "/$field\$/{n;p;}" <<<"$strings")" Glimmerfold.exe
      done
      expect "The exe's copyright" "$(sed -n '/LegalCopyright$/{n;p;}' <<<"$strings")" "$copyright"
      note "$system" | sed 's/$/\r/' > "$game/README.txt"
      expect_named_files "$game/README.txt"
      sed -i 's/$/\r/' "$game/THIRD-PARTY-NOTICES.txt"
      (cd "$stage/$system" && zip -qr9 "$archives/$name.zip" Glimmerfold) ;;
    osx-*)
      # One folder at the top, as in the other archives, so that unpacking never strews the bundle and its notes.
      top=$stage/$system/top/Glimmerfold
      app=$top/Glimmerfold.app
      mkdir -p "$app/Contents/Resources"
      mv "$game" "$app/Contents/MacOS"
      game=$app/Contents/MacOS
      # Every program and library in the bundle carries a signature, as Apple silicon insists: the one that has none
      # is given an ad-hoc one, as Apple's linker gives, and each is checked page by page.
      signed=$(dotnet run --file scripts/macho-sign.cs -- "$game/Glimmerfold" "$game"/*.dylib) || exit 1
      newly=$(sed -n 's|.*/\([^/]*\): signed ad hoc|\1|p' <<<"$signed" | paste -sd' ')
      echo "$system: every program and library is signed; signed ad hoc here: ${newly:-none}"
      plist > "$app/Contents/Info.plist"
      cp "$stage/Glimmerfold.icns" "$app/Contents/Resources/"
      note "$system" > "$top/README.txt"
      cp "$app/Contents/MacOS/THIRD-PARTY-NOTICES.txt" "$top/"
      expect_named_files "$top/README.txt"
      (cd "$top/.." && zip -qr9y "$archives/$name.zip" Glimmerfold) ;;
    linux-*)
      note "$system" > "$game/README.txt"
      desktop_entry > "$game/$ID.desktop"
      # Its hints are faults too: a player's desktop may be stricter than this one.
      expect "desktop-file-validate" "$(desktop-file-validate "$game/$ID.desktop" 2>&1)" ""
      expect "The desktop file's window class" "$(sed -n 's/^StartupWMClass=//p' "$game/$ID.desktop")" Glimmerfold
      for size in "${ICON_SIZES[@]}"; do
        (( size <= 512 )) || continue
        mkdir -p "$game/icons/hicolor/${size}x$size/apps"
        cp "$stage/icons/$size.png" "$game/icons/hicolor/${size}x$size/apps/$ID.png"
      done
      expect_named_files "$game/README.txt"
      tar -czf "$archives/$name.tar.gz" -C "$stage/$system" Glimmerfold ;;
  esac
  shipped_packages "$game" > "$stage/$system.packages"
  echo "$system ships from NuGet: $(paste -sd, "$stage/$system.packages" | sed 's/,/, /g')"
  unpacked=$(du -sm "$stage/$system" | cut -f1)
  packed=$(du -m "$archives/$name".* | cut -f1)
  echo "$system: $unpacked MB unpacked, $packed MB packed, $((SECONDS - started)) s"
done
# One version of each package in every archive.
expect "Packages shipped in two versions" "$(cat "$stage"/*.packages | sort -u | cut -d' ' -f1 | uniq -d | tr '\n' ' ')" ""
for archive in "$archives"/Glimmerfold-*.zip; do
  expect "The folders at the top of $(basename "$archive")" "$(unzip -Z1 "$archive" | cut -d/ -f1 | sort -u | tr '\n' ' ')" "Glimmerfold "
done
# A note that sends the player to the other build names an archive that there is.
for other in $(cat "$stage"/osx-*/top/Glimmerfold/README.txt | grep -o "Glimmerfold-$version-[a-z0-9-]*[a-z0-9]"); do
  [ -e "$archives/$other.zip" ] || { echo "A note names $other, which is no archive" >&2; exit 1; }
done
echo "The archives are in $archives"
