#!/usr/bin/env bash
# Rebuilds the East Asian font subsets in assets/Fonts from Debian's Noto packages, so that every character of
# assets/Localization is covered. Run it again after changing any language resource.
#   bash tools/fonts/make_fonts.sh
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
here="$repo/tools/fonts"
out="$repo/assets/Fonts"

# Packages: the fonts, and fontTools (pyftsubset) from Debian rather than pip.
needed=()
for pkg in fonts-noto-core fonts-noto-cjk python3-fonttools fonttools; do
    dpkg -s "$pkg" >/dev/null 2>&1 || needed+=("$pkg")
done
if ((${#needed[@]})); then
    apt-get update
    apt-get install -y --no-install-recommends "${needed[@]}"
fi

ttc="$(dpkg -L fonts-noto-cjk | grep '/NotoSansCJK-Bold\.ttc$' | head -n 1)"
[[ -f "$ttc" ]] || { echo "NotoSansCJK-Bold.ttc not found in fonts-noto-cjk" >&2; exit 1; }
# The interpreter pyftsubset runs with is the one that has fontTools (a python3 earlier on PATH may not).
python="$(sed -n '1s/^#!//p' "$(command -v pyftsubset)")"

# Fixed timestamps make the output byte-for-byte repeatable.
export SOURCE_DATE_EPOCH=1577836800
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# code, face number in the collection (JP 0, KR 1, SC 2, TC 3), output name
while read -r code face name; do
    "$python" "$here/charset.py" "$repo" cjk "$code" > "$work/$code.txt"
    pyftsubset "$ttc" --font-number="$face" --text-file="$work/$code.txt" \
        --layout-features='*' --notdef-outline --name-languages='*' \
        --output-file="$work/$code.otf"
    "$python" "$here/otf2ttf.py" "$work/$code.otf" "$out/$name"
    echo "$name: $(wc -c < "$out/$name") bytes, $(wc -m < "$work/$code.txt") characters"
done <<'LIST'
ja-JP 0 NotoSansCJKjp-Bold-subset.ttf
ko-KR 1 NotoSansCJKkr-Bold-subset.ttf
zh-Hans 2 NotoSansCJKsc-Bold-subset.ttf
zh-Hant 3 NotoSansCJKtc-Bold-subset.ttf
LIST

# The Latin, Cyrillic and Vietnamese face ships whole from fonts-noto-core.
core="$(dpkg -L fonts-noto-core | grep '/NotoSans-Bold\.ttf$' | head -n 1)"
cp "$core" "$out/NotoSans-Bold.ttf"
echo "NotoSans-Bold.ttf: copied from fonts-noto-core $(dpkg-query -W -f='${Version}' fonts-noto-core)"
echo "CJK subsets from fonts-noto-cjk $(dpkg-query -W -f='${Version}' fonts-noto-cjk)"
