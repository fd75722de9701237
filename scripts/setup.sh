# Sourced by ./play, ./test and ./check: makes sure that the machine can build and run the game.

cd "$(dirname "${BASH_SOURCE[0]}")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Asked once: the fingerprint below reads the same list, and each start of the dotnet tool costs time before the game's.
SDKS=$(dotnet --list-sdks 2>/dev/null || true)
if ! [[ "$SDKS" =~ (^|$'\n')[1-9][0-9]+\. ]]; then
  echo "Glimmerfold needs the .NET 10 SDK, which was not found. Install it and try again." >&2
  exit 1
fi

GAME_PACKAGES=(fonts-vlgothic libfontconfig1 libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2)
TEST_PACKAGES=(xvfb xauth xdotool x11-apps jq)

# Installs those of the named Debian packages that are missing. Other systems are left alone.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package as_root=() installed checked="" stamp=$PWD/artifacts/stamps/packages status=/var/lib/dpkg/status
  # The system rewrites its status file whenever a package comes or goes: with nothing changed since every one of
  # these was last found installed, the query is skipped.
  if [ "$stamp" -nt "$status" ] && read -r checked <"$stamp"; then
    for package in "$@"; do
      [[ " $checked " == *" $package "* ]] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0
    missing=()
  fi

  # One query for all of them: a query each costs a tenth of a second before every start.
  # dpkg-query fails when any of them is unknown to it, which is the very case to go on with.
  installed=" $({ dpkg-query -W -f '${Package}:${Status}\n' "$@" 2>/dev/null || true; } | sed -n 's/:.* ok installed$//p' | tr '\n' ' ') "
  for package in "$@"; do
    [[ "$installed" == *" $package "* ]] || missing+=("$package")
  done
  if [ ${#missing[@]} -eq 0 ]; then
    mkdir -p "${stamp%/*}"
    echo "$* $checked" >"$stamp"
    return 0
  fi
  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a solution, a project or a project's folder quietly, and shows what the compiler said only when it fails.
# Every project that it built is then marked as built from the sources as they were when it began, just as
# build_if_changed marks them, so that ./play after a build of the whole tree starts the game without building again.
# With NARRATE set it says what it is doing: a line for each stage as it ends, with the time since the build began.
build() {
  local output fingerprint folder
  fingerprint=${2:-$(source_fingerprint)}
  if [ -n "${NARRATE:-}" ]; then
    output=$(set -o pipefail; build_beside_data "$1" -v minimal -tl:off -clp:NoSummary 2>&1 | narrate) \
      || { echo "$output" >&2; return 1; }
  else
    output=$(build_beside_data "$1" -v quiet 2>&1) || { echo "$output" >&2; return 1; }
  fi
  mkdir -p "$PWD/artifacts/stamps"
  while read -r folder; do
    echo "$fingerprint" >"$(stamp_of "$folder")"
  done < <(projects_built_by "$1")
}

# The game's own build does not wait for its data: the content is built and rendered side by side with the game's
# compiling and its compiling ahead of time, which need none of it, and the data is copied beside the game once both
# are done. Any other project is built as it stands, its data with it.
build_beside_data() {
  local project=$1 data status=0
  shift
  if [ "${project%/}" != desktop ]; then
    dotnet build "$project" -c "$CONFIGURATION" "$@" -nodeReuse:false
    return
  fi
  dotnet build content -c "$CONFIGURATION" "$@" -nodeReuse:false & data=$!
  dotnet build desktop -c "$CONFIGURATION" "$@" -nodeReuse:false -p:GameDataApart=true || status=$?
  wait "$data" || status=$?
  [ "$status" -eq 0 ] || return "$status"
  data=$PWD/artifacts/data/${CONFIGURATION,,}
  [ ! -d "$data" ] || { mkdir -p "$(dirname "$(output_of Glimmerfold)")/Data" && cp -pR "$data/." "$(dirname "$(output_of Glimmerfold)")/Data/"; }
}

# Passes a build's output through, and tells on the standard error of each stage that it sees end: the packages
# restored, each project compiled, each stage of the content and the game compiled ahead of time.
narrate() {
  local line began=${EPOCHREALTIME/[.,]/} restored=""
  told() { local now=${EPOCHREALTIME/[.,]/}; LC_ALL=C printf '%6.1f s  %s\n' "$(( (now - began) / 100000 ))e-1" "$1" >&2; }
  echo "Building Glimmerfold" >&2
  while IFS= read -r line; do
    echo "$line"
    if [ -z "$restored" ] && [[ "$line" != *"Determining projects to restore"* && "$line" != *"Restored "* ]]; then
      restored=1
      told "restored the packages"
    fi
    if [[ "$line" =~ ^\ *([A-Za-z.]+)\ -\>\  ]]; then
      told "compiled ${BASH_REMATCH[1]}"
    elif [[ "$line" =~ ^\ *(content: |Glimmerfold compiled)(.*)$ ]]; then
      told "${line#"${line%%[! ]*}"}"
    fi
  done
}

# The folders of the projects that a build of $1 builds: those it names and all that they refer to.
projects_built_by() {
  local queue=() seen=" " project folder reference
  case "$1" in
    *.slnx) mapfile -t queue < <(sed -n 's/.*<Project Path="\([^"]*\)".*/\1/p' "$1") ;;
    *.csproj) queue=("$1") ;;
    *) queue=("${1%/}"/*.csproj) ;;
  esac
  while [ ${#queue[@]} -gt 0 ]; do
    project=$(realpath -m --relative-to=. "${queue[0]}")
    queue=("${queue[@]:1}")
    folder=$(dirname "$project")
    [[ "$seen" == *" $folder "* ]] && continue
    seen+="$folder "
    echo "$folder"
    while read -r reference; do
      queue+=("$folder/$reference")
    done < <(sed -n 's/.*<ProjectReference Include="\([^"]*\)".*/\1/p' "$project")
  done
}

# Where the fingerprint of the sources that a project's folder was last built from is kept.
stamp_of() {
  local folder=${1%/}
  echo "$PWD/artifacts/stamps/${folder//\//-}.${CONFIGURATION,,}"
}

CONFIGURATION=${CONFIGURATION:-Release}
output_of() { echo "$PWD/artifacts/bin/$1/${CONFIGURATION,,}/$1"; }

# A fingerprint of everything that the game's build reads: each file's path, time and size, and the SDKs installed.
# The folders that only the tests and tools read are left out, so that changing them does not rebuild the game.
source_fingerprint() {
  local entries=()
  mapfile -t entries < <(find . -mindepth 1 -maxdepth 1 ! -name artifacts ! -name .git ! -name tests ! -name playtest ! -name docs ! -name '*.md' -printf '%P\n')
  { echo "$SDKS"; find "${entries[@]}" -printf '%p %T@ %s\n' | LC_ALL=C sort; } | sha256sum | cut -d' ' -f1
}

# Builds a project's folder unless nothing that it reads has changed since it was last built by build.
build_if_changed() {
  local fingerprint
  fingerprint=$(source_fingerprint)
  if [ -e "$2" ] && [ "$(cat "$(stamp_of "$1")" 2>/dev/null)" = "$fingerprint" ]; then
    return 0
  fi

  # The fingerprint from before the build: a file changed while it ran is built the next time.
  build "$1" "$fingerprint"
}
