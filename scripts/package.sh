#!/usr/bin/env bash
# Builds the game's releases into out/packages: self-contained builds that carry their own .NET runtime, so no SDK
# is needed to play.
#   linux-x64: ringside-idle-VERSION-linux-x64.tar.gz and ringside-idle_DEBVERSION_amd64.deb
#   win-x64:   ringside-idle-VERSION-win-x64.zip
#   osx-arm64: ringside-idle-VERSION-osx-arm64.tar.gz
# Usage: bash scripts/package.sh [RID...]   (default: all three)
# The version and build number are Directory.Build.props' RingsideVersion and RingsideBuildNumber. The files'
# times are the last commit's, so the same commit packs the same archives.
set -euo pipefail

cd "$(dirname "$0")/.."
rids=("$@")
((${#rids[@]})) || rids=(linux-x64 win-x64 osx-arm64)
need() { # PROGRAM PACKAGE: stop before building when a tool is missing
    command -v "$1" >/dev/null || { echo "package.sh: needs $1 (apt-get install -y $2)" >&2; exit 1; }
}
for rid in "${rids[@]}"; do
    case "$rid" in
        linux-x64) need dpkg-deb dpkg && need python3 python3 ;;
        win-x64) need zip zip ;;
        osx-arm64) ;;
        *) echo "package.sh: unknown runtime '$rid' (linux-x64, win-x64 or osx-arm64)" >&2; exit 2 ;;
    esac
done

property() { dotnet msbuild src/Ringside -nologo -getProperty:"$1"; }
version="$(property RingsideVersion)"
build="$(property RingsideBuildNumber)"
label="$version-build$build"
epoch="$(git log -1 --format=%ct 2>/dev/null || date +%s)"
export SOURCE_DATE_EPOCH="$epoch"

out="out/packages"
work="out/package-build"
rm -rf "$work"
mkdir -p "$out" "$work"

# Every file and folder at the commit's time and readable by all; only the named programs are executable.
settle() { # FOLDER [PROGRAM...] (paths in the folder)
    local folder="$1"
    shift
    find "$folder" -type d -exec chmod 0755 {} +
    find "$folder" -type f -exec chmod 0644 {} +
    for program in "$@"; do [ ! -e "$folder/$program" ] || chmod 0755 "$folder/$program"; done
    find "$folder" -exec touch -h -d "@$epoch" {} +
}
programs=(Ringside Ringside.exe createdump)

tar_gz() { # FOLDER ARCHIVE: the folder's contents under the folder's own name
    tar --sort=name --owner=0 --group=0 --numeric-owner --mtime="@$epoch" -C "$(dirname "$1")" -cf - "$(basename "$1")" |
        gzip -9n >"$2"
}

zip_folder() { # FOLDER ARCHIVE
    local archive
    archive="$(realpath "$2")"
    rm -f "$archive" # zip would add to an old archive
    (cd "$(dirname "$1")" && find "$(basename "$1")" | LC_ALL=C sort | zip -q -X -9 "$archive" -@)
}

publish() { # RID FOLDER; the game's code is compiled ahead (ReadyToRun), so the room comes up sooner
    dotnet publish src/Ringside -c Release -r "$1" --self-contained -p:PublishReadyToRun=true -p:PublishDocumentationFiles=false \
        -o "$2" -nologo -v quiet
    [ -f "$2/assets/Data/players.json" ] || { echo "package.sh: the $1 build has no assets/ beside the game" >&2; exit 1; }
}

deb_package() { # PUBLISHED_FOLDER
    local root="$work/deb" lib=usr/lib/ringside-idle debversion="$version+build$build"
    mkdir -p "$root/DEBIAN" "$root/usr/bin" "$root/usr/lib" "$root/usr/share/applications" "$root/usr/share/metainfo" \
        "$root/usr/share/man/man6" "$root/usr/share/doc/ringside-idle"
    cp -a "$1" "$root/$lib"
    install -m 0755 packaging/linux/ringside-idle "$root/usr/bin/ringside-idle"
    "$1/Ringside" --help >"$work/help.txt"
    python3 packaging/linux/metadata.py assets "$work/metadata" "$version" "$(date -u -d "@$epoch" +%F)" "$work/help.txt"
    cp "$work/metadata/com.ringside.idle.desktop" "$root/usr/share/applications/"
    cp "$work/metadata/com.ringside.idle.metainfo.xml" "$root/usr/share/metainfo/"
    gzip -9n <"$work/metadata/ringside-idle.6" >"$root/usr/share/man/man6/ringside-idle.6.gz"
    for icon in assets/Sprites/AppIcon/app_icon_*.png; do
        local size="${icon##*_}"
        size="${size%.png}"
        mkdir -p "$root/usr/share/icons/hicolor/${size}x$size/apps"
        cp "$icon" "$root/usr/share/icons/hicolor/${size}x$size/apps/com.ringside.idle.png"
    done
    cp packaging/linux/copyright "$root/usr/share/doc/ringside-idle/copyright"
    printf 'ringside-idle (%s) unstable; urgency=medium\n\n  * Ringside Idle %s, build %s.\n\n -- %s  %s\n' \
        "$debversion" "$version" "$build" "$(sed -n 's/^Maintainer: //p' packaging/linux/control.in)" \
        "$(date -u -R -d "@$epoch")" | gzip -9n >"$root/usr/share/doc/ringside-idle/changelog.gz"
    sed -e "s/@VERSION@/$debversion/" -e "s/@INSTALLED_SIZE@/$(du -sk --exclude=DEBIAN "$root" | cut -f1)/" \
        packaging/linux/control.in >"$root/DEBIAN/control"
    (cd "$root" && find usr -type f | LC_ALL=C sort | xargs md5sum) >"$root/DEBIAN/md5sums"
    settle "$root" usr/bin/ringside-idle "${programs[@]/#/$lib/}"
    dpkg-deb --root-owner-group -Zxz --build "$root" "$out/ringside-idle_${debversion}_amd64.deb" >/dev/null
}

for rid in "${rids[@]}"; do
    name="ringside-idle-$label-$rid"
    echo "Packing $name"
    publish "$rid" "$work/$name"
    settle "$work/$name" "${programs[@]}"
    case "$rid" in
        linux-x64)
            tar_gz "$work/$name" "$out/$name.tar.gz"
            deb_package "$work/$name"
            ;;
        win-x64) zip_folder "$work/$name" "$out/$name.zip" ;;
        osx-arm64) tar_gz "$work/$name" "$out/$name.tar.gz" ;;
    esac
done
ls -l "$out"
