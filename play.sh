#!/usr/bin/env bash
# Builds the game if anything has changed since its last build, and starts it. The arguments go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

game="$root/artifacts/bin/Skarrow.Desktop/release/skarrow.dll"
stamp="$root/artifacts/play.stamp"
# The stamp names the system it was built on, so that a build of another one, in an artifacts folder that two systems share,
# is never started here.
system=$(uname -sm)

# What the game is built from: the sources, projects and assets, the settings above them, and the way this script builds.
# A folder counts too, as adding, removing or renaming a file in it changes its time; and a file counts by both its times,
# since a copy that keeps the time of its original still changes the other.
is_built() {
  [[ -f $stamp && -f $game && $(<"$stamp") == "$system" ]] || return 1
  local input inputs=()
  for input in src Directory.Build.props Directory.Packages.props .editorconfig global.json nuget.config play.sh tools/setup.sh; do
    [[ -e $root/$input ]] && inputs+=("$root/$input")
  done
  # A search that fails counts as a change.
  local newer
  newer=$(find "${inputs[@]}" \( -newer "$stamp" -o -cnewer "$stamp" \) -print -quit) || return 1
  [[ -z $newer ]]
}

need_packages "${WINDOW_PACKAGES[@]}"
if ! is_built; then
  echo "Building Skarrow Fendors..."
  # Marked before the build begins, so that a file changed during the build makes the next start build again.
  mkdir -p "$root/artifacts"
  echo "$system" > "$stamp.next"
  build "$root/src/desktop"
  mv "$stamp.next" "$stamp"
fi
exec dotnet "$game" "$@"
