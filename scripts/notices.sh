#!/usr/bin/env bash
# Writes the licence notices of everything that a published build carries: ./notices.sh PUBLISHED [FONT_LICENCE]
# Each package is found by its .deps.json entry in NuGet's packages folder, and its notice is the licence and notice
# files that the package itself holds; a package that holds none gives its licence by name and copyright in its
# .nuspec, and the standard text of that licence is filled in with them. Fails, naming them, when a library or program
# in the build is neither the game's own nor covered by a notice.
set -euo pipefail

published=$1
font_licence=${2:-}
packages=${NUGET_PACKAGES:-$HOME/.nuget/packages}
dotnet_root=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}
deps=$(find "$published" -maxdepth 1 -name '*.deps.json' | head -n 1)
[ -n "$deps" ] || { echo "No .deps.json in $published" >&2; exit 1; }
game=$(basename "$deps" .deps.json)

mit() {
  cat <<TEXT
MIT License

$1

Permission is hereby granted, free of charge, to any person obtaining a copy of this software and associated
documentation files (the "Software"), to deal in the Software without restriction, including without limitation the
rights to use, copy, modify, merge, publish, distribute, sublicense, and/or sell copies of the Software, and to permit
persons to whom the Software is furnished to do so, subject to the following conditions:

The above copyright notice and this permission notice shall be included in all copies or substantial portions of the
Software.

THE SOFTWARE IS PROVIDED "AS IS", WITHOUT WARRANTY OF ANY KIND, EXPRESS OR IMPLIED, INCLUDING BUT NOT LIMITED TO THE
WARRANTIES OF MERCHANTABILITY, FITNESS FOR A PARTICULAR PURPOSE AND NONINFRINGEMENT. IN NO EVENT SHALL THE AUTHORS OR
COPYRIGHT HOLDERS BE LIABLE FOR ANY CLAIM, DAMAGES OR OTHER LIABILITY, WHETHER IN AN ACTION OF CONTRACT, TORT OR
OTHERWISE, ARISING FROM, OUT OF OR IN CONNECTION WITH THE SOFTWARE OR THE USE OR OTHER DEALINGS IN THE SOFTWARE.
TEXT
}

zlib() {
  cat <<TEXT
zlib License

$1

This software is provided 'as-is', without any express or implied warranty. In no event will the authors be held
liable for any damages arising from the use of this software.

Permission is granted to anyone to use this software for any purpose, including commercial applications, and to alter
it and redistribute it freely, subject to the following restrictions:

1. The origin of this software must not be misrepresented; you must not claim that you wrote the original software.
   If you use this software in a product, an acknowledgment in the product documentation would be appreciated but is
   not required.
2. Altered source versions must be plainly marked as such, and must not be misrepresented as being the original
   software.
3. This notice may not be removed or altered from any source distribution.
TEXT
}

# Native libraries that a package carries without their own licence: the file's name, the library, and its notice.
bundled() {
  case $1 in
    SDL3.dll | libSDL3.so | libSDL3.dylib)
      echo "The SDL 3 library, which the ppy.SDL3-CS package carries"
      zlib "Copyright (C) 1997-2025 Sam Lantinga <slouken@libsdl.org>" ;;
    *) return 1 ;;
  esac
}

covered=" "
failures=()
rule() { printf '%s\n' "================================================================================"; }

# The notice of one package: its own licence and notice files, or its .nuspec's licence by name.
package_notice() {
  local folder=$1 file nuspec expression copyright found=""
  while IFS= read -r file; do
    found=1
    printf -- '--- %s ---\n\n' "$(basename "$file")"
    # Some notices are written on Windows: the line ends are made one kind.
    tr -d '\r' <"$file"
    echo
  done < <(find "$folder" -maxdepth 1 -type f \( -iname 'license*' -o -iname '*notice*' -o -iname 'copying*' \) | LC_ALL=C sort)
  [ -n "$found" ] && return 0

  nuspec=$(find "$folder" -maxdepth 1 -name '*.nuspec' | head -n 1)
  [ -n "$nuspec" ] || return 1
  expression=$(sed -n 's:.*<license type="expression">\([^<]*\)</license>.*:\1:p' "$nuspec")
  copyright=$(sed -n 's:.*<copyright>\([^<]*\)</copyright>.*:\1:p' "$nuspec")
  [ -n "$copyright" ] || copyright="Copyright (c) $(sed -n 's:.*<authors>\([^<]*\)</authors>.*:\1:p' "$nuspec")"
  case $expression in
    MIT) mit "$copyright" ;;
    *) return 1 ;;
  esac
}

# Where a package lies: NuGet's packages folder, or the SDK's own packs for the program's launcher.
package_folder() {
  local id=${1,,} version=$2 folder
  for folder in "$packages/$id/$version" "$dotnet_root/packs/$1/$version"; do
    [ -d "$folder" ] && { echo "$folder"; return 0; }
  done
  return 1
}

# The shipped files of each library: its managed, native and per-system assets, by name.
libraries=$(jq -r '
  .targets | to_entries[] | select(.key | contains("/")) | .value | to_entries[]
  | "\(.key)\t\([(.value.runtime // {}), (.value.native // {}), (.value.runtimeTargets // {})] | map(keys) | add | map(split("/") | last) | join(" "))"' "$deps")
own=$(jq -r '.libraries | to_entries[] | select(.value.type == "project") | .key | split("/") | first' "$deps")
runtime=$(jq -r '.libraries | keys[] | select(startswith("runtimepack.Microsoft.NETCore.App.Runtime."))' "$deps")
system=${runtime#runtimepack.Microsoft.NETCore.App.Runtime.}
system=${system%%/*}

echo "Third-party notices"
echo
echo "$game carries the following components, each under its own licence, whose text follows its name."
echo

notice_of() {
  local name=$1 version=$2 files=$3 folder shipped=() file
  for file in $files; do
    [ -e "$published/$file" ] && shipped+=("$file")
  done
  [ ${#shipped[@]} -gt 0 ] || return 0
  if folder=$(package_folder "$name" "$version") && text=$(package_notice "$folder"); then
    rule
    echo "$name $version"
    echo "Shipped as: ${shipped[*]}" | fold -s -w 120
    rule
    echo
    echo "$text"
    echo
    covered+="${shipped[*]} "
  fi
  for file in "${shipped[@]}"; do
    if text=$(bundled "$file"); then
      rule
      echo "${text%%$'\n'*} ($file)"
      rule
      echo
      echo "${text#*$'\n'}"
      echo
      covered+="$file "
    fi
  done
}

# The program's launcher comes from the runtime's host pack, which no .deps.json names. The SDK's own copy of that
# pack holds no licence files: its launcher is then the runtime's, under the runtime's notices.
launcher=$game
[[ $system == win-* ]] && launcher=$game.exe
host=Microsoft.NETCore.App.Host.$system
if folder=$(package_folder "$host" "${runtime#*/}") && package_notice "$folder" >/dev/null; then
  notice_of "$host" "${runtime#*/}" "$launcher"
  launcher=""
fi

while IFS=$'\t' read -r library files; do
  name=${library%%/*}
  version=${library#*/}
  [[ $'\n'"$own"$'\n' == *$'\n'"$name"$'\n'* ]] && continue
  [[ $name == runtimepack.* ]] && files+=" $launcher"
  notice_of "${name#runtimepack.}" "$version" "$files"
done <<<"$libraries"

if [ -n "$font_licence" ]; then
  font=$(find "$published" -path '*/Fonts/*' -iname '*.ttf' -printf '%P\n' | head -n 1)
  rule
  echo "The font VL PGothic, shipped as: $font"
  rule
  echo
  tr -d '\r' <"$font_licence"
  echo
  covered+="$font "
fi

# Every library and program in the build is the game's own or has its notice above.
while IFS= read -r file; do
  name=$(basename "$file")
  [[ " $covered " == *" $name "* || " $covered " == *" $file "* ]] && continue
  [[ $name == *.dll && $'\n'"$own"$'\n' == *$'\n'"${name%.dll}"$'\n'* ]] && continue
  failures+=("$file")
done < <(find "$published" -type f \( -name '*.dll' -o -name '*.so' -o -name '*.so.*' -o -name '*.dylib' -o -name '*.exe' \
  -o -name '*.ttf' -o -name '*.otf' -o \( -perm -u+x ! -name '*.sh' \) \) ! -path '*/Data/*' -printf '%P\n' | LC_ALL=C sort)

if [ ${#failures[@]} -gt 0 ]; then
  echo "No licence notice for: ${failures[*]}" >&2
  exit 1
fi
