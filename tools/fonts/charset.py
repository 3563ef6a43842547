"""Prints every character a font must draw for the given languages: all their texts plus the fixed set below."""
import json
import os
import sys

# Each language's name in the language picker is drawn with that language's font.
DISPLAY_NAMES = {
    "en-UK": "English", "de-DE": "Deutsch", "es-ES": "Español", "fr-FR": "Français",
    "id-ID": "Indonesian", "ja-JP": "日本", "ko-KR": "한국어", "pt-BR": "Português",
    "ru-RU": "Русский", "vi-VN": "Tiếng Việt", "zh-Hans": "中国", "zh-Hant": "中國",
}

# Printable ASCII (numbers, "$", "x", the short-number suffixes), the punctuation texts may gain,
# and for East Asian faces the CJK punctuation block and the full-width forms.
COMMON = "".join(chr(c) for c in range(0x20, 0x7F)) + "\u00a0…–—‘’“”„«»·•×°%"
CJK_EXTRA = "".join(chr(c) for c in range(0x3000, 0x3020)) + "".join(chr(c) for c in range(0xFF01, 0xFF5F)) + "ー・"


def characters(repo, codes, cjk):
    chars = set(COMMON)
    if cjk:
        chars.update(CJK_EXTRA)
    for code in codes:
        with open(os.path.join(repo, "assets", "Localization", code + ".json"), encoding="utf-8") as f:
            for item in json.load(f)["items"]:
                chars.update(item["value"])
        chars.update(DISPLAY_NAMES[code])
    chars.discard("\n")
    return "".join(sorted(chars))


if __name__ == "__main__":
    repo, kind, codes = sys.argv[1], sys.argv[2], sys.argv[3:]
    sys.stdout.write(characters(repo, codes, kind == "cjk"))
