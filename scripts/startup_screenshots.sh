#!/usr/bin/env bash
# Captures the start of a new game in docs/screenshots under Xvfb:
#   bash scripts/startup_screenshots.sh
# The splash as the room comes in, two moments of its fade over the room, and the room with it gone.
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
cd "$repo"
dotnet build src/Ringside -c Release -v q -nologo
(cd docs/screenshots && xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run --no-build -c Release --project "$repo/src/Ringside" -- \
    --window 540x960 --seed 1 --data-dir "$work/new" --script "$repo/scripts/startup_fade.txt")
