# What play.sh and test.sh share.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

WINDOW_PACKAGES=(libx11-6 libglx0 libglx-mesa0 libgl1-mesa-dri)

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed, and there is no 'dotnet' on the PATH." >&2
  exit 1
fi

# Installs those of the given Debian packages that are missing. Elsewhere it names what they would have brought and is not
# found: a program on the PATH, or on Linux a library that the loader knows.
need_packages() {
  command -v dpkg-query >/dev/null || { name_missing "$@"; return 0; }
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  echo "Installing the missing packages: ${missing[*]}"
  # With nobody at a terminal, sudo must not wait for a password.
  if ((EUID != 0)); then [[ -t 0 ]] && as_root=(sudo) || as_root=(sudo -n); fi
  if ((EUID == 0)) || "${as_root[@]}" true 2>/dev/null; then
    "${as_root[@]}" apt-get update -qq || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" && return 0
  fi
  echo "They could not be installed. As root, run: apt-get install ${missing[*]}" >&2
  return 1
}

# Builds a project or the solution, and leaves no build server running.
build() {
  dotnet build "$1" --configuration Release --verbosity quiet --disable-build-servers -warnaserror
}

# Names those of the given packages whose program is not on the PATH or, on Linux, whose library the loader does not know.
# Mesa's drivers are not looked for, as the loader lists none.
name_missing() {
  local package program library missing=() libraries="" list
  if [[ $OSTYPE == linux* ]]; then libraries=$(ldconfig -p 2>/dev/null || /sbin/ldconfig -p 2>/dev/null) || true; fi
  for package in "$@"; do
    program="" library=""
    case $package in
      xvfb) program=Xvfb ;;
      xdotool) program=xdotool ;;
      libx11-6) library=libX11.so.6 ;;
      libglx0) library=libGLX.so.0 ;;
      libglx-mesa0) library=libGLX_mesa.so.0 ;;
    esac
    if [[ -n $program ]] && ! command -v "$program" >/dev/null; then missing+=("$program (Debian's $package)"); fi
    if [[ -n $library && -n $libraries && $libraries != *[[:space:]]"$library "* ]]; then
      missing+=("$library (Debian's $package)")
    fi
  done
  ((${#missing[@]} > 0)) || return 0
  list=$(printf ', %s' "${missing[@]}")
  echo "Not found here: ${list:2}. Install them as this system does." >&2
}
