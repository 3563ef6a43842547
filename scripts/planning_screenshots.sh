#!/usr/bin/env bash
# Captures the planning screenshots in docs/screenshots under Xvfb, in one new game played three times:
#   bash scripts/planning_screenshots.sh
# The offline report needs an absence, and the clock notice a clock that reads earlier than a time the game has
# seen; instead of waiting hours or touching the save, the launches move the clock with libfaketime
# (apt-get install faketime). A time-zone change would not do: the game counts time away in UTC.
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
data="$(mktemp -d)"
trap 'rm -rf "$data"' EXIT
cd "$repo"
dotnet build src/Ringside -v q -nologo

# run OFFSET SCRIPT: one launch with the clock OFFSET from the real one; the session's own timer stays real. The
# built game runs without `dotnet run`, whose build server does not start under a moved clock.
run() {
    xvfb-run -a -s "-screen 0 1280x1024x24" env DONT_FAKE_MONOTONIC=1 faketime -f "$1" \
        dotnet src/Ringside/bin/Debug/net10.0/Ringside.dll --data-dir "$data" --window 576x1024 --seed 1 --script "$2"
}

run +0 scripts/planning_panel.txt
# Five and a half hours ahead of the clock that saved: away 5h 30m, of which the first hour is paid.
run +330m scripts/planning_offline.txt
# Back at the real clock: it reads five and a half hours earlier than a time the game has seen.
run +0 scripts/planning_clock.txt
