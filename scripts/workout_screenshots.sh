#!/usr/bin/env bash
# Captures every practice's workout in docs/screenshots/workout_<clip>.png under Xvfb, one new game each:
#   bash scripts/workout_screenshots.sh [CLIP ...]   (WORKOUT_SHOTS=DIR writes them elsewhere)
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
cd "$repo"
out="${WORKOUT_SHOTS:-docs/screenshots}"
clips=("$@")
if [ ${#clips[@]} -eq 0 ]; then
    clips=($(python3 -c 'import json, glob
names = []
for f in sorted(glob.glob("assets/Data/Players/*/practices.json")):
    names += [c["name"] for c in json.load(open(f))["clips"] if c["name"] not in names]
print(" ".join(names))'))
fi
# When the picture is taken, once the meter is tapped: shadow boxing a little later, in the middle of a punch.
moment() { case "$1" in shadow_boxing) echo 1.55 ;; *) echo 1.4 ;; esac; }
dotnet build src/Ringside -v q -nologo
for clip in "${clips[@]}"; do
    sed "s|SHOT|$out/workout_$clip.png|; s|MOMENT|$(moment "$clip")|" scripts/workout_practice.txt > "$work/$clip.txt"
    # A second try when the display could not be had (xvfb-run -a can race another server for its number).
    for try in 1 2; do
        rm -rf "$work/data"
        xvfb-run -a -s "-screen 0 1280x1024x24" \
            dotnet run --no-build --project src/Ringside -- --data-dir "$work/data" --window 576x1024 --seed 1 --dev \
            --practice "$clip" --script "$work/$clip.txt" && break
        [ "$try" = 2 ] && exit 1
    done
done
