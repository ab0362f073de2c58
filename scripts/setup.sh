# Sourced by the scripts in the root and by .ci/run. Sets $root and defines "need", which installs what the machine lacks.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1

# Debian's names. Drawing takes a Korean font and OpenGL; a window takes X11 as well.
drawing_packages=(fonts-nanum libfontconfig1 libgl1 libegl1 libgl1-mesa-dri)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)

fail() {
  echo "$*" >&2
  exit 1
}

quietly() {
  local log
  log=$(cd "$root" && "$@" --verbosity quiet 2>&1) || fail "$log"
}

# Into artifacts/publish, in Release and compiled ahead of time, which spares each launch most of its compiling.
publish() { quietly dotnet publish "$1" -p:PublishReadyToRun=true; }

uses_apt() { command -v apt-get >/dev/null && command -v dpkg-query >/dev/null; }

has_library() { [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) == *"$1"* ]]; }

# Without Debian's packages, what they would bring is looked for by other names. The game itself reports a missing driver.
has_package() {
  if uses_apt; then
    [[ $(dpkg-query --show --showformat '${Status}' "$1" 2>/dev/null) == *"ok installed"* ]]
    return
  fi
  case $1 in
    fonts-nanum) [ -n "$(fc-list :lang=ko 2>/dev/null)" ] ;;
    libfontconfig1) has_library libfontconfig.so ;;
    libgl1) has_library libGL.so ;;
    libegl1) has_library libEGL.so ;;
    *) true ;;
  esac
}

need() {
  [ "$(uname)" = Linux ] || return 0
  local package missing=() as_root=()
  for package; do has_package "$package" || missing+=("$package"); done
  [ ${#missing[@]} -gt 0 ] || return 0

  uses_apt || fail "Please install your system's counterparts of these Debian packages: ${missing[*]}"
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  echo "Installing missing system packages: ${missing[*]}"
  # One unreachable package source fails the update but need not stop the install.
  "${as_root[@]}" apt-get -qq update || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get -qq -o DPkg::Lock::Timeout=300 install --yes --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "That did not work. As root, run: apt-get install ${missing[*]}"
}

(cd "$root" && dotnet --version) >/dev/null 2>&1 || fail "Please install the .NET 10 SDK, so that 'dotnet' is on the PATH."
