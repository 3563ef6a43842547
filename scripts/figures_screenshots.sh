#!/usr/bin/env bash
# Captures the per-second figures, the video buttons and a locked item's requirement in docs/screenshots under Xvfb:
#   bash scripts/figures_screenshots.sh
# The greedy bot first plays a new game headless until the heavy bag is in view but still waits for its rubber mat;
# then the game opens that save in a window and plays scripts/figures.txt, and once more five and a half hours
# later by its clock (another time zone: the save keeps local time) for the offline offer.
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
data="$(mktemp -d)"
trap 'rm -rf "$data"' EXIT
cd "$repo"
dotnet build src/Ringside -c Release -v q -nologo
dotnet run --no-build -c Release --project src/Ringside -- --headless --bot greedy --seed 1 --seconds 170 --data-dir "$data" >/dev/null
window() {
    TZ="$1" xvfb-run -a -s "-screen 0 1280x1024x24" \
        dotnet run --no-build -c Release --project src/Ringside -- --data-dir "$data" --window 576x1024 --seed 1 --dev --script "$2"
}
window UTC scripts/figures.txt
window Asia/Kolkata scripts/figures_offline.txt
