#!/usr/bin/env bash
# Captures the room at each graphics quality level under Xvfb in the default 1280x720 window, each in a new game
# with that level chosen in its preferences:
#   bash scripts/quality_screenshots.sh
# Writes docs/screenshots/quality_low.png, quality_normal.png, quality_high.png and quality_ultra.png. Ultra is
# captured as a graphics card draws it, with multisampled edges (a run that drew in software opens without them).
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
cd "$repo"
dotnet build src/Ringside -c Release -v q -nologo

server=150
level=0
for name in low normal high ultra; do
    mkdir -p "$work/$name"
    cat > "$work/$name/preferences.json" <<PREFS
{ "Ints": { "GraphicManager": $level, "DrawsInSoftware": 0 }, "Floats": {}, "Strings": { "localize": "en-UK" } }
PREFS
    # Each launch starts looking for a free display at its own number: the last one may still be closing.
    server=$((server + 1))
    xvfb-run -a -n "$server" -s "-screen 0 1920x1080x24" \
        dotnet run --no-build -c Release --project src/Ringside -- --data-dir "$work/$name" --window 1280x720 --seed 1 \
        --seconds 12 --screenshot "docs/screenshots/quality_$name.png"
    level=$((level + 1))
done
