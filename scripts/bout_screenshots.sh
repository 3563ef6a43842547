#!/usr/bin/env bash
# Captures the lessons, the practice offer, a workout and its result in docs/screenshots under Xvfb, in one new game:
#   bash scripts/bout_screenshots.sh
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
data="$(mktemp -d)"
trap 'rm -rf "$data"' EXIT
cd "$repo"
dotnet build src/Ringside -v q -nologo
xvfb-run -a -s "-screen 0 1280x1024x24" \
    dotnet run --no-build --project src/Ringside -- --data-dir "$data" --window 576x1024 --seed 1 --dev --script scripts/workout.txt
