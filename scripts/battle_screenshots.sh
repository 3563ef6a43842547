#!/usr/bin/env bash
# Captures the battle offer, a battle in the gym, its result and the next offer in docs/screenshots under Xvfb, in one new game:
#   bash scripts/battle_screenshots.sh
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
data="$(mktemp -d)"
trap 'rm -rf "$data"' EXIT
cd "$repo"
dotnet build src/Ringside -v q -nologo
xvfb-run -a -s "-screen 0 1280x1024x24" \
    dotnet run --no-build --project src/Ringside -- --data-dir "$data" --window 576x1024 --seed 1 --dev --script scripts/battle.txt
