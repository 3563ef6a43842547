#!/usr/bin/env bash
# The achievement toast and page in a new game, in English and in Japanese, under Xvfb in a 540x960 window (seed 1,
# --dev), into docs/screenshots/achievements_{toast,page}_{en,ja}.png:
#   bash scripts/achievements_screenshots.sh
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
cd "$repo"
dotnet build src/Ringside -v q -nologo
for lang in en-UK:en ja-JP:ja; do
    code="${lang%%:*}" short="${lang##*:}"
    mkdir -p "$work/$short"
    (cd "$work/$short" && xvfb-run -a -s "-screen 0 1280x1024x24" \
        dotnet run --no-build --project "$repo/src/Ringside" -- --data-dir "$work/$short/data" --window 540x960 --seed 1 --dev \
        --lang "$code" --script "$repo/scripts/achievements.txt")
    for shot in toast page; do
        mv "$work/$short/achievements_$shot.png" "docs/screenshots/achievements_${shot}_$short.png"
    done
done
