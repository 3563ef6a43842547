#!/usr/bin/env bash
# The layout captures in docs/screenshots: scripts/layout.txt played in a new game in a 1280x720 window
# (wide_*.png) and fullscreen on a 1920x1080 screen (fullscreen_*.png), under Xvfb, seed 1, --dev.
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
cd "$repo"
dotnet build src/Ringside -v q -nologo

capture() { # prefix, Xvfb screen, game options...
    local prefix="$1" screen="$2"
    shift 2
    sed "s#docs/screenshots/LAYOUT_#docs/screenshots/${prefix}_#" scripts/layout.txt >"$work/$prefix.txt"
    xvfb-run -a -n $((100 + RANDOM % 800)) -s "-screen 0 $screen" \
        dotnet run --no-build --project src/Ringside -- --data-dir "$work/$prefix-data" --seed 1 --dev --script "$work/$prefix.txt" "$@"
}

capture wide 1280x1024x24 --window 1280x720
capture fullscreen 1920x1080x24 --fullscreen
