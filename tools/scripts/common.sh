# Shared by ./run, ./test and ./dev.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() { echo "$1" >&2; exit 1; }

command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed, and dotnet is not on the PATH."

# Installs the Debian packages that are missing. Other systems are expected to have their own equivalents.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local package known missing=() as_root=()
  known=$(dpkg-query -W -f '<${Package} ${db:Status-Status}>' "$@" 2>/dev/null || true)
  for package; do
    [[ $known == *"<$package installed>"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  } >/dev/null || fail "Could not install ${missing[*]}."
}

# The reference dictionaries that a spelling check of the languages named after --language needs, of all without one.
spelling_packages() {
  local languages=() language named=
  while [ $# -gt 0 ]; do
    case $1 in
      --language) named=1 ;;
      --*) named= ;;
      *) [ -z "$named" ] || languages+=("$1") ;;
    esac
    shift
  done
  [ ${#languages[@]} -gt 0 ] || languages=(en de fr es it nl da pt pl se cs hu jp fi no ru)
  for language in "${languages[@]}"; do
    case $language in
      en) echo hunspell hunspell-en-us ;;
      de) echo hunspell hunspell-de-de ;;
      pt) echo hunspell hunspell-pt-br ;;
      se) echo hunspell hunspell-sv ;;
      jp) echo edict ;;
      fi) echo voikko-fi libvoikko-dev ;;
      fr | es | it | nl | da | pl | cs | hu | no | ru) echo hunspell "hunspell-$language" ;;
    esac
  done | tr ' ' '\n' | sort -u
}

need_fonts() { need_packages libfontconfig1 fonts-inter fonts-morisawa-bizud-gothic; }

# The X server's own fonts are for the system's message box, which says why the game cannot start in any script.
need_window_libraries() { need_packages libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 xfonts-base; }

# Runs the command that builds the named project, and shows its output only if it fails.
quietly() {
  local name=$1 output
  shift
  output=$("$@" 2>&1) || { echo "$output" >&2; fail "$name did not build."; }
}

# Runs the command that builds into a folder, unless it has done so since the last change to the sources.
build_once() {
  local folder=$1
  shift
  if [ ! -e "$folder.stamp" ] || [ ! -d "$folder" ] ||
    [ -n "$(find "$root"/{src,tools,content,Directory.*.props} -newer "$folder.stamp" -print -quit)" ]; then
    mkdir -p "$folder"
    touch "$folder.started"
    "$@"
    mv "$folder.started" "$folder.stamp"
  fi
}

# The systems that a build can be made for, by the .NET name of each.
runtimes=(win-x64 linux-x64 osx-x64 osx-arm64)

# Writes a build of the game for one of the runtimes into a folder, with everything it needs to run.
publish() {
  local runtime=$1 folder=$2
  quietly "The game for $runtime" dotnet publish "$root/src/Tessel.Desktop" -c Release -r "$runtime" --self-contained \
    -v quiet -o "$folder"
}

# Debian's Wine runs the Windows build. Its program is not on the PATH.
wine=/usr/lib/wine/wine64
need_wine() {
  [ "$(dpkg --print-architecture 2>/dev/null)" = amd64 ] || return 0
  need_packages wine64
}

# Builds a project in Release, silently unless it fails, and becomes it.
launch() {
  local project=$1 name
  name=$(basename "$project")
  shift
  quietly "$name" dotnet build "$root/$project" -c Release -v quiet
  exec dotnet "$root/artifacts/bin/$name/release/$name.dll" "$@"
}
