#!/usr/bin/env python3
"""Pacing figures of a greedy bot run, from its bot-timeline.jsonl.

Prints the time of the first purchase, the longest wait for something new (an item's first purchase, the
Career tab, a practice or an opponent met for the first time) in the first 30 real minutes, when the Career tab
opened (game and real time), the workouts and battles played, and when the character's last Health item reached
its top level.

    tools/bot_report.py DATA_DIR/bot-timeline.jsonl [--player vega] [--content assets/Data]
"""
import argparse
import json
import os
import re
import sys

FIRST_MINUTES = 30 * 60


def read_json(path):
    text = open(path, encoding="utf-8").read()
    try:
        return json.loads(text)
    except json.JSONDecodeError:
        # Content files may carry comments and trailing commas.
        text = re.sub(r"^\s*//.*$", "", text, flags=re.MULTILINE)
        text = re.sub(r",(\s*[\]}])", r"\1", text)
        return json.loads(text)


def read_timeline(path):
    entries = []
    with open(path, encoding="utf-8") as lines:
        for number, line in enumerate(lines, 1):
            if not line.strip():
                continue
            try:
                entries.append(json.loads(line))
            except json.JSONDecodeError as error:
                sys.exit(f"{path}:{number}: not JSON ({error})")
    return entries


def news(entries):
    """The real times of something new: an unlock, the Career tab, the first workout of a practice or battle with an opponent."""
    seen = set()
    for e in entries:
        bout = e["action"] in ("workout", "battle")
        if e["action"] in ("unlock", "career") or (bout and (e["action"], e["id"]) not in seen):
            yield e.get("real", e["t"])
        if bout:
            seen.add((e["action"], e["id"]))


def longest_new_gap(entries, window=FIRST_MINUTES):
    """The longest stretch of the first `window` real seconds without anything new; (gap, start)."""
    news_at = sorted(news(entries))
    points = [0.0] + [t for t in news_at if t < window] + [window]
    following = [t for t in news_at if t >= window]
    if following:
        points[-1] = min(following[0], window)
    return max(((b - a, a) for a, b in zip(points, points[1:])), default=(window, 0.0))


def figures(entries, last_health):
    first = next((e["t"] for e in entries if e["action"] in ("buy", "unlock")), None)
    gap, gap_start = longest_new_gap(entries)
    career = next((e for e in entries if e["action"] == "career"), None)
    last_max = next((e["t"] for e in entries
                     if e["id"] == last_health["id"] and e["level"] is not None
                     and e["level"] >= last_health["maxlevel"]), None)
    return first, gap, gap_start, career, last_max


def clock(seconds):
    if seconds is None:
        return "never"
    hours, rest = divmod(int(round(seconds)), 3600)
    minutes, secs = divmod(rest, 60)
    return f"{seconds:.1f} s ({hours}:{minutes:02d}:{secs:02d})"


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("timeline")
    parser.add_argument("--content", default=os.path.join(os.path.dirname(__file__), "..", "assets", "Data"))
    parser.add_argument("--player", help="character id (default: the first in players.json)")
    args = parser.parse_args()

    player = args.player or read_json(os.path.join(args.content, "players.json"))["players"][0]["id"]
    healths = read_json(os.path.join(args.content, "Players", player, "healths.json"))["rows"]
    entries = read_timeline(args.timeline)
    first, gap, gap_start, career, last_max = figures(entries, healths[-1])
    print(f"character:                 {player}")
    print(f"first purchase:            {clock(first)}")
    print(f"longest gap, first 30 min: {gap:.1f} s (from {clock(gap_start)})")
    print(f"Career tab opened:         {clock(career and career['t'])}, real {clock(career and career['real'])}")
    for action in ("workout", "battle"):
        played = [e for e in entries if e["action"] == action]
        print(f"{action + 's':27}{len(played)} ({len({e['id'] for e in played})} different)")
    print(f"last Health item at max:   {clock(last_max)} ({healths[-1]['id']})")


if __name__ == "__main__":
    main()
