#!/usr/bin/env bash
# Sets up what is missing, builds in Release and starts the game. For the options, see --help.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"
need "${drawing_packages[@]}" "${window_packages[@]}"

game=$root/artifacts/publish/Desktop/release
stamp=$game/built

# Even a build with nothing to do takes seconds. A folder counts as changed when a file leaves it.
if [ ! -f "$stamp" ] || [ -n "$(find "$root"/{src,content,scripts,Directory.*,global.json} -newer "$stamp")" ]; then
  echo "Building Cinderdeep; the first time takes a minute."
  mkdir -p "$game"
  touch "$stamp.begun"
  publish src/Desktop
  mv "$stamp.begun" "$stamp"
fi
exec dotnet "$game/Cinderdeep.Desktop.dll" "$@"
