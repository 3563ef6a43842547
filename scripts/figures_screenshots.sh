#!/usr/bin/env bash
# Captures the per-second figures, the video buttons and a locked item's requirement in docs/screenshots under Xvfb:
#   bash scripts/figures_screenshots.sh
# The greedy bot first plays a new game headless until the heavy bag is in view but still waits for its rubber mat;
# then the game opens that save in a window and plays scripts/figures.txt, and once more with the clock five and a
# half hours ahead (libfaketime: apt-get install faketime) for the offline offer.
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
data="$(mktemp -d)"
trap 'rm -rf "$data"' EXIT
cd "$repo"
dotnet build src/Ringside -c Release -v q -nologo
dotnet run --no-build -c Release --project src/Ringside -- --headless --bot greedy --seed 1 --seconds 170 --data-dir "$data" >/dev/null
# window OFFSET SCRIPT: one launch with the clock OFFSET from the real one; the session's own timer stays real. The
# built game runs without `dotnet run`, whose build server does not start under a moved clock.
window() {
    xvfb-run -a -s "-screen 0 1280x1024x24" env DONT_FAKE_MONOTONIC=1 faketime -f "$1" \
        dotnet src/Ringside/bin/Release/net10.0/Ringside.dll --data-dir "$data" --window 576x1024 --seed 1 --dev --script "$2"
}
window +0 scripts/figures.txt
window +330m scripts/figures_offline.txt
