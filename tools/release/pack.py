#!/usr/bin/env python3
"""Packs a staged release folder into its archive, the same bytes every time for the same files:

    python3 tools/release/pack.py --mtime EPOCH OUT.zip|OUT.tar.gz|OUT.tar.xz PARENT NAME

packs PARENT/NAME as NAME/... . Entries come in one fixed order (paths compared as UTF-8 bytes), every
entry carries the one time given (tools/publish passes the commit's), owner 0:0 without names, and a
mode of 755 for folders and for files that are executable in the stage, 644 for the rest.

The zip marks every name that is not plain ASCII as UTF-8 (the zip format's general purpose bit 11),
which Windows' own "Extract All" and every extractor that follows the format need in order to read
Chinese folder names; without the mark they read the names in the system's code page.
"""
import argparse
import gzip
import lzma
import os
import stat
import sys
import tarfile
import time
import zipfile


def entries(parent, name):
    """(archive path, full path) of the folder and everything under it, in byte order of the path."""
    found = []
    for folder, dirs, files in os.walk(os.path.join(parent, name)):
        for item in dirs + files:
            full = os.path.join(folder, item)
            found.append((os.path.relpath(full, parent).replace(os.sep, "/"), full))
    found.append((name, os.path.join(parent, name)))
    return sorted(found, key=lambda e: e[0].encode("utf-8"))


def mode_of(full):
    st = os.lstat(full)
    if stat.S_ISDIR(st.st_mode) or st.st_mode & 0o111:
        return 0o755
    return 0o644


def pack_zip(out, items, mtime):
    # A zip stores local time without a zone; the commit's time in UTC is what every build writes.
    stamp = time.gmtime(max(mtime, 315532800))[:6]  # the format's clock starts in 1980
    with zipfile.ZipFile(out, "w", zipfile.ZIP_DEFLATED, compresslevel=9) as z:
        for path, full in items:
            if os.path.islink(full):
                sys.exit(f"{full}: a zip for Windows cannot hold a symbolic link")
            folder = os.path.isdir(full)
            info = zipfile.ZipInfo(path + "/" if folder else path, date_time=stamp)
            info.create_system = 3  # unix, so that the modes below are read; the same on every host
            kind = stat.S_IFDIR if folder else stat.S_IFREG
            info.external_attr = ((kind | mode_of(full)) << 16) | (0x10 if folder else 0)
            if folder:
                info.compress_type = zipfile.ZIP_STORED
                z.writestr(info, b"")
            else:
                info.compress_type = zipfile.ZIP_DEFLATED
                with open(full, "rb") as f:
                    z.writestr(info, f.read(), compresslevel=9)


def pack_tar(out, items, mtime, compression):
    with open(out, "wb") as raw:
        if compression == "gz":
            # No file name and a fixed time in the gzip header either.
            stream = gzip.GzipFile(filename="", mode="wb", fileobj=raw, compresslevel=9, mtime=mtime)
        else:
            # xz's own check type and preset, so that any xz tool opens it.
            stream = lzma.LZMAFile(raw, "wb", format=lzma.FORMAT_XZ, check=lzma.CHECK_CRC64, preset=9)
        with stream, tarfile.open(fileobj=stream, mode="w", format=tarfile.GNU_FORMAT, encoding="utf-8") as tar:
            for path, full in items:
                info = tar.gettarinfo(full, arcname=path)
                info.mtime = mtime
                info.uid = info.gid = 0
                info.uname = info.gname = ""
                if not info.issym():
                    info.mode = mode_of(full)
                if info.isreg():
                    with open(full, "rb") as f:
                        tar.addfile(info, f)
                else:
                    tar.addfile(info)


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("--mtime", type=int, required=True, help="seconds since 1970 (UTC) for every entry")
    parser.add_argument("out")
    parser.add_argument("parent")
    parser.add_argument("name")
    args = parser.parse_args()
    if not os.path.isdir(os.path.join(args.parent, args.name)):
        sys.exit(f"pack.py: no folder {os.path.join(args.parent, args.name)}")
    items = entries(args.parent, args.name)
    temp = args.out + ".part"
    if args.out.endswith(".zip"):
        pack_zip(temp, items, args.mtime)
    elif args.out.endswith(".tar.gz"):
        pack_tar(temp, items, args.mtime, "gz")
    elif args.out.endswith(".tar.xz"):
        pack_tar(temp, items, args.mtime, "xz")
    else:
        sys.exit(f"pack.py: {args.out}: the name must end in .zip, .tar.gz or .tar.xz")
    os.replace(temp, args.out)


if __name__ == "__main__":
    main()
