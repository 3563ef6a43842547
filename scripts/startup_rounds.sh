#!/usr/bin/env bash
# Times the start-up to a usable room (scripts/room_ready.txt: wait for the Health tab, quit) of the installed game
# against `dotnet run --no-build`, in interleaved rounds under one Xvfb, each with a fresh data folder.
# Usage: bash scripts/startup_rounds.sh [ROUNDS]   (default 9; needs the .deb installed and a Release build)
set -euo pipefail

cd "$(dirname "$0")/.."
rounds="${1:-9}"
display=":$((100 + RANDOM % 800))"
# -noreset: the server would otherwise reset as each game leaves, and the next one could find no display.
Xvfb "$display" -noreset -screen 0 1280x1024x24 >/dev/null 2>&1 &
xvfb=$!
trap 'kill "$xvfb"' EXIT
sleep 1
export DISPLAY="$display"

nanoseconds() { # COMMAND...: the run's wall time
    local data start status=0
    data="$(mktemp -d)"
    start=$(date +%s%N)
    "$@" --script scripts/room_ready.txt --data-dir "$data" >"$data.out" 2>&1 || status=$?
    echo $(($(date +%s%N) - start))
    [ "$status" -eq 0 ] || { echo "'$*' exited with $status:" >&2; tail -3 "$data.out" >&2; exit 1; }
    rm -rf "$data" "$data.out"
}

for round in $(seq "$rounds"); do
    installed=$(nanoseconds ringside-idle)
    run=$(nanoseconds dotnet run --project src/Ringside -c Release --no-build --)
    echo "$round $installed $run"
done | awk '{ a[NR] = $2 / 1e9; b[NR] = $3 / 1e9; r[NR] = $2 / $3; printf "round %d: installed %.2f s, dotnet run %.2f s\n", $1, a[NR], b[NR] }
    function median(v, n,   i, j, t) {
        for (i = 2; i <= n; i++) for (j = i; j > 1 && v[j - 1] > v[j]; j--) { t = v[j]; v[j] = v[j - 1]; v[j - 1] = t }
        return n % 2 ? v[(n + 1) / 2] : (v[n / 2] + v[n / 2 + 1]) / 2
    }
    END { printf "median: installed %.2f s, dotnet run %.2f s, ratio %.2f\n", median(a, NR), median(b, NR), median(r, NR) }'
