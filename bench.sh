#!/usr/bin/env bash
# Sets up what is missing, builds in Release and prints the figures of speed and memory; see bench/README.md.
# Names of figures as arguments measure only those.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

screen=()
if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then screen=(xvfb-run -a -s '-screen 0 1280x720x24'); fi
need "${drawing_packages[@]}" "${window_packages[@]}" ${screen:+xvfb xauth} >&2

cd "$root"
publish src/Desktop
publish bench/EmptyWindow
quietly dotnet build bench/Bench --configuration Release
exec ${screen:+"${screen[@]}"} dotnet artifacts/bin/Bench/release/Cinderdeep.Bench.dll "$@"
