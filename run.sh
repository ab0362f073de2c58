#!/usr/bin/env bash
# Sets up what is missing, builds in Release and starts the game. For the options, see --help.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"
need "${drawing_packages[@]}" "${window_packages[@]}"

game=$root/artifacts/bin/Desktop/release/Cinderdeep.Desktop.dll
[ -f "$game" ] || echo "Building Cinderdeep; the first time takes a minute."
log=$(cd "$root" && dotnet build src/Desktop --configuration Release --verbosity quiet 2>&1) || fail "$log"
exec dotnet "$game" "$@"
