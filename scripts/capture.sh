#!/usr/bin/env bash
# Plays a script in a new game in a window under Xvfb (576x1024, seed 1, --dev: its ads answer at once), for the
# screenshots the script takes into docs/screenshots:
#   bash scripts/capture.sh scripts/workout.txt    # the lessons, the practice offer, a workout and its result
#   bash scripts/capture.sh scripts/play_overlays.txt   # the room's buttons, both practice offers, the leave question
#   bash scripts/capture.sh scripts/battle.txt     # the battle offer, a battle, its result and the next offer
set -euo pipefail

script="${1:?usage: capture.sh SCRIPT}"
repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
data="$(mktemp -d)"
trap 'rm -rf "$data"' EXIT
cd "$repo"
dotnet build src/Ringside -v q -nologo
xvfb-run -a -s "-screen 0 1280x1024x24" \
    dotnet run --no-build --project src/Ringside -- --data-dir "$data" --window 576x1024 --seed 1 --dev --script "$script"
