#!/usr/bin/env bash
# Sets up what is missing and runs every test; needs no display and no sound card.
# Options go to "dotnet test", for example: ./test.sh --filter-class '*Renderer*'
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"
need "${drawing_packages[@]}"

cd "$root"
dotnet build --configuration Release --verbosity quiet
# 8 is the exit code of a project in which no test ran, which a filter makes of most of them.
dotnet test --configuration Release --no-build --ignore-exit-code 8 "$@"
