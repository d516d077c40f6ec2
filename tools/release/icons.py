#!/usr/bin/env python3
"""Packs square PNG icons into a Windows .ico and a macOS .icns, with nothing but the standard library.

Both containers simply hold the PNG files as they are:
  .ico  — a 6-byte header, a 16-byte entry per picture (width and height as one byte, 0 meaning 256),
          then the PNG data; Windows reads PNG entries since Vista.
  .icns — "icns" and the file's length, then per picture a 4-letter type naming its size (and pixel
          density) and the entry's length, then the PNG data; all numbers big-endian.

    python3 tools/release/icons.py --ico out.ico --icns out.icns ginkgo-16.png ginkgo-32.png ...
"""
import argparse
import struct
import sys

# .icns types that hold PNG data: (type, pixels, points). A retina type shows 2x pixels at half the points.
ICNS_TYPES = [
    (b"icp4", 16, 16), (b"icp5", 32, 32), (b"icp6", 64, 64), (b"ic07", 128, 128),
    (b"ic08", 256, 256), (b"ic09", 512, 512), (b"ic11", 32, 16), (b"ic12", 64, 32),
    (b"ic13", 256, 128), (b"ic14", 512, 256), (b"ic10", 1024, 512),
]
ICO_MAX = 256


def png_size(data, name):
    if data[:8] != b"\x89PNG\r\n\x1a\n" or data[12:16] != b"IHDR":
        sys.exit(f"{name}: not a PNG file")
    width, height = struct.unpack(">II", data[16:24])
    if width != height:
        sys.exit(f"{name}: an icon must be square, this is {width}x{height}")
    return width


def read(files):
    pictures = {}
    for name in files:
        with open(name, "rb") as f:
            data = f.read()
        size = png_size(data, name)
        if size in pictures:
            sys.exit(f"{name}: a second picture of {size}x{size}")
        pictures[size] = data
    if not pictures:
        sys.exit("no pictures given")
    return dict(sorted(pictures.items()))


def ico(pictures):
    chosen = {s: d for s, d in pictures.items() if s <= ICO_MAX}
    if not chosen:  # only large pictures: Windows scales the largest down
        largest = max(pictures)
        chosen = {largest: pictures[largest]}
    header = struct.pack("<HHH", 0, 1, len(chosen))
    offset = len(header) + 16 * len(chosen)
    entries, blobs = b"", b""
    for size, data in chosen.items():
        side = 0 if size >= 256 else size
        entries += struct.pack("<BBBBHHII", side, side, 0, 0, 1, 32, len(data), offset)
        offset += len(data)
        blobs += data
    return header + entries + blobs


def icns(pictures):
    body = b""
    for kind, pixels, _ in ICNS_TYPES:
        if pixels in pictures:
            data = pictures[pixels]
            body += kind + struct.pack(">I", 8 + len(data)) + data
    if not body:
        sys.exit("no picture has a size that .icns holds (16, 32, 64, 128, 256, 512 or 1024)")
    return b"icns" + struct.pack(">I", 8 + len(body)) + body


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("--ico")
    parser.add_argument("--icns")
    parser.add_argument("pngs", nargs="+")
    args = parser.parse_args()
    pictures = read(args.pngs)
    if args.ico:
        with open(args.ico, "wb") as f:
            f.write(ico(pictures))
    if args.icns:
        with open(args.icns, "wb") as f:
            f.write(icns(pictures))


if __name__ == "__main__":
    main()
