#!/usr/bin/env python3
"""Writes the Linux package's desktop entry, AppStream metainfo and manual page into OUT_DIR.

The name and the one-line summary are the game's own texts (`app_title`, `ad_tagline`) in each of its languages, so
the menu and the software centre say what the game says; the metainfo's description is in its template. The manual's
options are the game's own --help, read from HELP_FILE.
Usage: metadata.py CONTENT_DIR OUT_DIR VERSION DATE HELP_FILE
"""
import json
import os
import sys
from xml.sax.saxutils import escape

APP_ID = "com.ringside.idle"
HERE = os.path.dirname(os.path.abspath(__file__))
# The game's language files and the locale each stands for on the desktop; English is the untranslated default.
LOCALES = {
    "en-UK": None, "de-DE": "de", "es-ES": "es", "fr-FR": "fr", "id-ID": "id", "ja-JP": "ja", "ko-KR": "ko",
    "pt-BR": "pt_BR", "ru-RU": "ru", "vi-VN": "vi", "zh-Hans": "zh_CN", "zh-Hant": "zh_TW",
}


def texts(content, key):
    """(locale, text) for every language, the default first; a translation equal to the default is left out."""
    found = []
    for code, locale in LOCALES.items():
        with open(os.path.join(content, "Localization", code + ".json"), encoding="utf-8") as f:
            values = {item["key"]: item["value"] for item in json.load(f)["items"]}
        if key not in values:
            sys.exit(f"metadata.py: {code}.json has no '{key}'")
        if locale is None or values[key] != found[0][1]:
            found.append((locale, values[key]))
    return found


def desktop_entry(content):
    lines = ["[Desktop Entry]", "Type=Application"]
    for field, key in (("Name", "app_title"), ("Comment", "ad_tagline")):
        lines += [f"{field}{f'[{locale}]' if locale else ''}={text}" for locale, text in texts(content, key)]
    lines += [
        "Exec=ringside-idle",
        f"Icon={APP_ID}",
        "Terminal=false",
        "Categories=Game;Simulation;",
        # Raylib's window is classed by its title, so the dock matches the running game to this entry.
        "StartupWMClass=Ringside Idle",
    ]
    return "\n".join(lines) + "\n"


def metainfo(content, version, date):
    def tagged(tag, key):
        lines = []
        for locale, text in texts(content, key):
            lang = f' xml:lang="{locale}"' if locale else ""
            lines.append(f"  <{tag}{lang}>{escape(text)}</{tag}>")
        return "\n".join(lines)

    with open(os.path.join(HERE, APP_ID + ".metainfo.xml.in"), encoding="utf-8") as f:
        template = f.read()
    return (template.replace("@NAMES@", tagged("name", "app_title"))
            .replace("@SUMMARIES@", tagged("summary", "ad_tagline"))
            .replace("@VERSION@", version).replace("@DATE@", date))


def manual(help_file, version, date):
    """The man page, its options section being the --help text's, with roff's special characters escaped."""
    with open(help_file, encoding="utf-8") as f:
        lines = f.read().splitlines()
    options = lines[lines.index("Options:") + 1:]
    body = "\n".join("\\&" + line.strip().replace("\\", "\\e").replace("-", "\\-") for line in options if line.strip())
    with open(os.path.join(HERE, "ringside-idle.6.in"), encoding="utf-8") as f:
        template = f.read()
    return template.replace("@OPTIONS@", body).replace("@VERSION@", version).replace("@DATE@", date)


def main(content, out, version, date, help_file):
    os.makedirs(out, exist_ok=True)
    with open(os.path.join(out, APP_ID + ".desktop"), "w", encoding="utf-8") as f:
        f.write(desktop_entry(content))
    with open(os.path.join(out, APP_ID + ".metainfo.xml"), "w", encoding="utf-8") as f:
        f.write(metainfo(content, version, date))
    with open(os.path.join(out, "ringside-idle.6"), "w", encoding="utf-8") as f:
        f.write(manual(help_file, version, date))


if __name__ == "__main__":
    if len(sys.argv) != 6:
        sys.exit(__doc__.strip().splitlines()[-1])
    main(*sys.argv[1:])
