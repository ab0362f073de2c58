#!/usr/bin/env bash
# Draws sprites as a labelled contact sheet: preview-art.sh OUT.png FILE_OR_FOLDER... [--zoom N] [--only TEXT]
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
builder=$root/artifacts/bin/ContentBuilder/debug/Cinderdeep.ContentBuilder.dll

if [ ! -f "$builder" ] || [ -n "$(find "$root/src/ContentBuilder/Art" -name '*.cs' -newer "$builder")" ]; then
  dotnet build "$root/src/ContentBuilder" -p:SkipContent=true --verbosity quiet --nologo
fi
exec dotnet "$builder" preview "$@"
