#!/usr/bin/env bash
# Captures the room's overlays, the practice offer before and after its cool-down and the question Back to room asks
# in docs/screenshots under Xvfb, in one new game (about two minutes):
#   bash scripts/play_screenshots.sh
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
data="$(mktemp -d)"
trap 'rm -rf "$data"' EXIT
cd "$repo"
dotnet build src/Ringside -v q -nologo
xvfb-run -a -s "-screen 0 1280x1024x24" \
    dotnet run --no-build --project src/Ringside -- --data-dir "$data" --window 576x1024 --seed 1 --dev --script scripts/play_overlays.txt
