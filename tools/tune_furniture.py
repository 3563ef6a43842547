#!/usr/bin/env python3
"""Prices a character's gold furniture so that the greedy bot finds something new every GAP seconds.

The bot spends in steps: each coin gift, new-item reward, workout and battle pays far more than the income between
them, and it buys the cheapest things first. A piece whose price lies inside the range a step spends is bought at that step.
This walks forward through the first 30 minutes: it finds the first wait longer than GAP, puts the next piece (in
slot order) into the last step before the wait runs out, checks with a real bot run that the piece was bought
there (narrowing its price until it is), and goes on. Pieces left over rise by a third each after the last one.
Pieces named with --keep (those behind a late condition) keep their place: each is priced just above the piece
before it, so prices still rise along the list.

    dotnet build src/Ringside -c Release
    tools/tune_furniture.py --player vega --keep tv_flat_screen,piano_upright,jewerly_gold_chain [--write]

Times are the timeline's real seconds (the gifts keep real time, whatever the room's speed); something new is what
tools/bot_report.py counts. The bot plays every free workout and battle, as it does by default; --bot-workouts off
tunes the room alone. Each bot run plays 1,900 seconds of loop time headless (about 20 s). Without --write the
prices are only printed.
"""
import argparse
import json
import math
import os
import re
import shutil
import subprocess
import sys
import tempfile

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from bot_report import news, read_json, read_timeline  # noqa: E402

REPO = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
WINDOW = 30 * 60
UNBOUGHT = 10 ** 13
STEPS = ("coin_booster", "new_item")
BOUTS = ("workout", "battle")


def three_digits(x):
    unit = 10 ** max(0, int(math.log10(max(x, 1))) - 2)
    return int(round(x / unit) * unit)


class Tuner:
    def __init__(self, game, player, keep, gap, workouts, log):
        self.work = tempfile.mkdtemp(prefix="ringside-tune-")
        self.bin = os.path.join(self.work, "game")
        shutil.copytree(game, self.bin)
        self.player, self.gap, self.workouts, self.log = player, gap, workouts, log
        folder = os.path.join(self.bin, "assets", "Data", "Players", player)
        self.livings_path = os.path.join(folder, "livings.json")
        self.livings = read_json(self.livings_path)
        self.rows = {}
        self.kind = {}
        for sheet in ("healths", "careers", "livings"):
            rows = self.livings["rows"] if sheet == "livings" else read_json(os.path.join(folder, sheet + ".json"))["rows"]
            for row in rows:
                self.rows[row["id"]] = row
                self.kind[row["id"]] = sheet
        self.gold = [r for r in self.livings["rows"] if r["unlockgem"] == 0 and r["unlockprice"] > 0]
        self.free = [r for r in self.gold if r["id"] not in keep]
        self.first_prices = {r["id"]: r["unlockprice"] for r in self.free}

    def run(self):
        with open(self.livings_path, "w", encoding="utf-8") as out:
            json.dump(self.livings, out, indent=1)
        data = os.path.join(self.work, "data")
        shutil.rmtree(data, ignore_errors=True)
        subprocess.run(["dotnet", "Ringside.dll", "--headless", "--bot", "greedy", "--bot-player", self.player,
                        "--bot-workouts", self.workouts, "--seconds", "1900", "--data-dir", data],
                       cwd=self.bin, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL, check=True)
        return read_timeline(os.path.join(data, "bot-timeline.jsonl"))

    def price_of(self, entry):
        row = self.rows[entry["id"]]
        return row["unlockprice"] + (entry["level"] - 1) * row["unlockpriceoffset"]

    def set_price(self, piece, price):
        piece["unlockprice"] = three_digits(price)
        at = self.gold.index(piece)
        for kept in self.gold[at + 1:]:
            if kept in self.free:
                break
            kept["unlockprice"] = three_digits(piece["unlockprice"] * 1.01)

    def first_long_wait(self, timeline):
        points = [0.0] + sorted(t for t in news(timeline) if t < WINDOW) + [WINDOW]
        return next((a for a, b in zip(points, points[1:]) if b - a > self.gap), None)

    def spending_range(self, timeline, start):
        """The step to aim at after `start`, and the prices it spends on beyond what was bought before it."""
        steps = sorted({e["real"] for e in timeline if (e["action"] == "claim" and e["id"] in STEPS) or e["action"] in BOUTS})
        candidates = [t for t in steps if start + 5 < t <= start + self.gap + 5]
        if not candidates:
            return None
        step = candidates[-1]
        end = min([t for t in steps if t > step] + [step + 60])
        bought = [(e["real"], self.price_of(e)) for e in timeline if e["action"] in ("buy", "unlock")
                  and (self.kind[e["id"]] != "livings" or self.rows[e["id"]]["unlockgem"] == 0)]
        before = max([p for t, p in bought if t < step - 0.01], default=1)
        during = [p for t, p in bought if step - 0.01 <= t < end]
        if not during:
            return None
        return step, max(before, min(during) * 0.9) * 1.001, max(during)

    def tune(self):
        for piece in self.free:
            piece["unlockprice"] = UNBOUGHT
        placed = 0
        timeline = self.run()
        while placed < len(self.free):
            start = self.first_long_wait(timeline)
            if start is None:
                break
            aim = self.spending_range(timeline, start)
            if aim is None:
                self.log(f"nothing to aim at after {start:.0f} s")
                break
            step, low, high = aim
            piece = self.free[placed]
            for _ in range(7):
                self.set_price(piece, math.sqrt(low * high))
                timeline = self.run()
                got = next((e["real"] for e in timeline if e["action"] == "unlock" and e["id"] == piece["id"]), None)
                self.log(f"{piece['id']} at {piece['unlockprice']:,}: bought at {got}, aimed at {step:.0f} s")
                if got is not None and step - 1 <= got < step + 30:
                    break
                if got is None or got >= step + 30:
                    high = piece["unlockprice"]
                else:
                    low = piece["unlockprice"]
            placed += 1
        last = max([r["unlockprice"] for r in self.free[:placed]], default=1)
        for piece in self.free[placed:]:
            last = three_digits(max(last * 1.35, self.first_prices[piece["id"]]))
            self.set_price(piece, last)
        timeline = self.run()
        points = [0.0] + sorted(t for t in news(timeline) if t < WINDOW) + [WINDOW]
        self.log(f"longest wait in the first 30 min: {max(b - a for a, b in zip(points, points[1:])):.1f} s")
        return {r["id"]: r["unlockprice"] for r in self.gold}


def write_prices(player, prices):
    """Rewrites the prices in place, so the sheet keeps its one-row-a-line layout."""
    path = os.path.join(REPO, "assets", "Data", "Players", player, "livings.json")
    text = open(path, encoding="utf-8").read()
    for piece, price in prices.items():
        pattern = r'(\{"id": "%s",[^}]*?"unlockprice": )\d+' % re.escape(piece)
        text, found = re.subn(pattern, r"\g<1>%d" % price, text)
        if found != 1:
            sys.exit(f"{path}: no single row for {piece}")
    open(path, "w", encoding="utf-8").write(text)


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("--player", required=True)
    parser.add_argument("--keep", default="", help="comma-separated pieces that keep their place")
    parser.add_argument("--gap", type=float, default=110, help="longest wait allowed, in real seconds")
    parser.add_argument("--bot-workouts", choices=("on", "off"), default="on", help="whether the bot plays workouts and battles")
    parser.add_argument("--game", default=os.path.join(REPO, "src", "Ringside", "bin", "Release", "net10.0"))
    parser.add_argument("--write", action="store_true", help="write the prices into assets/Data")
    args = parser.parse_args()

    tuner = Tuner(args.game, args.player, set(filter(None, args.keep.split(","))), args.gap, args.bot_workouts,
                  lambda line: print(f"{args.player}: {line}", flush=True))
    try:
        prices = tuner.tune()
    finally:
        shutil.rmtree(tuner.work, ignore_errors=True)
    for piece, price in prices.items():
        print(f"  {piece:26} {price:>14,}")
    if args.write:
        write_prices(args.player, prices)


if __name__ == "__main__":
    main()
