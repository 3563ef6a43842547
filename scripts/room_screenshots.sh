#!/usr/bin/env bash
# Captures the room's screenshots in docs/screenshots under Xvfb:
#   bash scripts/room_screenshots.sh
# A new game shows its start (the splash fading over the room), the fighter's day and a drag; then the greedy bot plays each character headless for 40 minutes
# of game time, and the room is shown again with what he bought: nicer furniture, a slimmer fighter.
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
cd "$repo"
dotnet build src/Ringside -c Release -v q -nologo
game() { dotnet run --no-build -c Release --project "$repo/src/Ringside" -- "$@"; }
window() { xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run --no-build -c Release --project "$repo/src/Ringside" -- --window 540x960 "$@"; }

window --data-dir "$work/new" --seed 1 --script scripts/room_tour.txt
for player in vega cole; do
    game --headless --bot greedy --bot-player "$player" --seconds 2400 --seed 1 --data-dir "$work/$player" >/dev/null
    (cd "$work" && window --data-dir "$work/$player" --seed 1 --script "$repo/scripts/room_later.txt")
    mv "$work/room_later.png" "docs/screenshots/room_later_$player.png"
done
