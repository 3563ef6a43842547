#!/usr/bin/env bash
# Captures the Living item list in Russian and in Japanese under Xvfb, each in a new game:
#   bash scripts/lang_screenshots.sh
# Long names and texts of other scripts show there whether they fit beside the buy buttons.
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
cd "$repo"
dotnet build src/Ringside -v q -nologo

server=120
for lang in ru ja; do
    sed "s/LANG/$lang/" scripts/lang_items.txt > "$work/$lang.txt"
    mkdir -p "$work/$lang"
    # Each launch starts looking for a free display at its own number: the last one may still be closing.
    server=$((server + 1))
    xvfb-run -a -n "$server" -s "-screen 0 1280x1024x24" \
        dotnet run --no-build --project src/Ringside -- --data-dir "$work/$lang" --window 576x1024 --seed 1 \
        --lang "$lang" --script "$work/$lang.txt"
done
