#!/usr/bin/env bash
# Captures the settings popup's pages and the quit question under Xvfb at 540x960, in English and in Japanese,
# each in a new game:
#   bash scripts/settings_screenshots.sh
# The script ends with Enter on the quit question, so each run also shows that the question quits the game.
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
cd "$repo"
dotnet build src/Ringside -c Release -v q -nologo

server=140
for lang in en ja; do
    sed "s/LANG/$lang/" scripts/settings.txt > "$work/$lang.txt"
    mkdir -p "$work/$lang"
    # Each launch starts looking for a free display at its own number: the last one may still be closing.
    server=$((server + 1))
    xvfb-run -a -n "$server" -s "-screen 0 1280x1024x24" \
        dotnet run --no-build -c Release --project src/Ringside -- --data-dir "$work/$lang" --window 540x960 --seed 1 \
        --lang "$lang" --script "$work/$lang.txt"
done
