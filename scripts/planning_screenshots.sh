#!/usr/bin/env bash
# Captures the planning screenshots in docs/screenshots under Xvfb, in one new game played three times:
#   bash scripts/planning_screenshots.sh
# The offline report needs an absence, and a save later than the clock needs a clock moved back; instead of
# waiting hours or touching the save, the launches run in different time zones (the save keeps local time).
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
data="$(mktemp -d)"
trap 'rm -rf "$data"' EXIT
cd "$repo"
dotnet build src/Ringside -v q -nologo

run() {
    TZ="$1" xvfb-run -a -s "-screen 0 1280x1024x24" \
        dotnet run --no-build --project src/Ringside -- --data-dir "$data" --window 576x1024 --seed 1 --script "$2"
}

run UTC scripts/planning_panel.txt
# Five and a half hours ahead of the clock that saved: away 5h 30m, of which the first hour is paid.
run Asia/Kolkata scripts/planning_offline.txt
# Back to the first clock: the last save now lies five and a half hours in the future.
run UTC scripts/planning_clock.txt
