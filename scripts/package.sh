#!/usr/bin/env bash
# Makes a build for players of each system, each in one archive with a note on how to start it: ./check package DIR
set -euo pipefail
caller=$1
shift
source "$(dirname "${BASH_SOURCE[0]}")/setup.sh"

[ $# -eq 1 ] || { echo "Usage: ./check package DIR" >&2; exit 2; }
archives=$(cd "$caller" && realpath -m "$1")
need_packages zip xxd fonts-vlgothic

SYSTEMS=(win-x64 osx-arm64 osx-x64 linux-x64)
FONT=/usr/share/fonts/truetype/vlgothic/VL-PGothic-Regular.ttf
FONT_LICENCE=/usr/share/doc/fonts-vlgothic/copyright
stage=$PWD/artifacts/package
version=$(git describe --tags --always 2>/dev/null || echo unknown)

# The note beside the game: how to start it, and what it needs of the machine.
note() {
  local system=$1
  echo "Glimmerfold ($system, $version)"
  echo
  case $system in
    win-*)
      echo "Unpack the folder anywhere and start Glimmerfold.exe. Windows 10 or later with OpenGL 3.3."
      echo "Saves and settings.json are in %APPDATA%\\Glimmerfold." ;;
    osx-*)
      echo "Glimmerfold.app is not signed. Move it to Applications, then open it once with Control-click and Open,"
      echo "and confirm; or run: xattr -dr com.apple.quarantine Glimmerfold.app"
      [ "$system" = osx-arm64 ] && echo "This build is for Apple silicon; Glimmerfold-osx-x64 is for Intel Macs." \
        || echo "This build is for Intel Macs; Glimmerfold-osx-arm64 is for Apple silicon."
      echo "Saves and settings.json are in ~/Library/Application Support/Glimmerfold." ;;
    linux-*)
      echo "Unpack the folder anywhere and run ./Glimmerfold. It needs OpenGL 3.3, fontconfig and ICU, which"
      echo "desktops have (on Debian: libgl1 libegl1 libfontconfig1 libicu72)."
      echo "Saves and settings.json are in \$XDG_DATA_HOME/Glimmerfold, or ~/.local/share/Glimmerfold."
  esac
  echo "GLIMMERFOLD_HOME moves them to another folder."
  echo
  echo "Text is drawn in VL PGothic, which comes with the game under its own licence: Fonts/LICENSE.txt."
}

# Numbers as the icon formats store them: big-endian for macOS, little-endian for Windows.
big32() { printf '%08x' "$1" | xxd -r -p; }
little32() { printf '%08x' "$1" | fold -w2 | tac | tr -d '\n' | xxd -r -p; }

# A macOS icon file holding the game's 128-pixel PNG.
icns() {
  local png=$1 size
  size=$(stat -c %s "$png")
  printf 'icns'; big32 $((size + 16))
  printf 'ic07'; big32 $((size + 8))
  cat "$png"
}

# A Windows icon file holding the same PNG: one 128-pixel, 32-bit image right after its directory.
ico() {
  local png=$1
  printf '\x00\x00\x01\x00\x01\x00\x80\x80\x00\x00\x01\x00\x20\x00'
  little32 "$(stat -c %s "$png")"
  little32 22
  cat "$png"
}

plist() {
  cat <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleName</key><string>Glimmerfold</string>
  <key>CFBundleDisplayName</key><string>Glimmerfold</string>
  <key>CFBundleIdentifier</key><string>org.glimmerfold.game</string>
  <key>CFBundleExecutable</key><string>Glimmerfold</string>
  <key>CFBundleIconFile</key><string>Glimmerfold.icns</string>
  <key>CFBundlePackageType</key><string>APPL</string>
  <key>CFBundleShortVersionString</key><string>1.0</string>
  <key>CFBundleVersion</key><string>$version</string>
  <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
  <key>LSApplicationCategoryType</key><string>public.app-category.simulation-games</string>
  <key>LSMinimumSystemVersion</key><string>12.0</string>
  <key>NSHighResolutionCapable</key><true/>
</dict>
</plist>
PLIST
}

rm -rf "$stage"
mkdir -p "$stage" "$archives"
build content
# The Windows build takes its icon from here.
ico "$PWD/artifacts/data/${CONFIGURATION,,}/icon.png" > "$stage/Glimmerfold.ico"
for system in "${SYSTEMS[@]}"; do
  started=$SECONDS
  game=$stage/$system/Glimmerfold
  output=$(dotnet publish desktop -c "$CONFIGURATION" -r "$system" --self-contained -p:AheadOfTime=false -o "$game" -v quiet -nodeReuse:false 2>&1) \
    || { echo "$output" >&2; exit 1; }
  mkdir -p "$game/Fonts"
  cp "$FONT" "$game/Fonts/"
  cp "$FONT_LICENCE" "$game/Fonts/LICENSE.txt"
  rm -f "$archives/Glimmerfold-$system".*
  case $system in
    win-*)
      note "$system" | sed 's/$/\r/' > "$game/README.txt"
      (cd "$stage/$system" && zip -qr9 "$archives/Glimmerfold-$system.zip" Glimmerfold) ;;
    osx-*)
      app=$stage/$system/Glimmerfold.app
      mkdir -p "$app/Contents/Resources"
      mv "$game" "$app/Contents/MacOS"
      plist > "$app/Contents/Info.plist"
      icns "$app/Contents/MacOS/Data/icon.png" > "$app/Contents/Resources/Glimmerfold.icns"
      note "$system" > "$stage/$system/README.txt"
      (cd "$stage/$system" && zip -qr9y "$archives/Glimmerfold-$system.zip" Glimmerfold.app README.txt) ;;
    linux-*)
      note "$system" > "$game/README.txt"
      tar -czf "$archives/Glimmerfold-$system.tar.gz" -C "$stage/$system" Glimmerfold ;;
  esac
  unpacked=$(du -sm "$stage/$system" | cut -f1)
  packed=$(du -m "$archives/Glimmerfold-$system".* | cut -f1)
  echo "$system: $unpacked MB unpacked, $packed MB packed, $((SECONDS - started)) s"
done
echo "The archives are in $archives"
