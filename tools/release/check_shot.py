#!/usr/bin/env python3
"""Checks a screenshot of the game: a PNG of the expected size that shows a picture, not a blank or
single-coloured window. Used by CI on the unpacked release build; standard library only.

    python3 tools/release/check_shot.py FILE WIDTH HEIGHT
"""
import struct
import sys
import zlib


def fail(message):
    print(f"check_shot: {message}", file=sys.stderr)
    sys.exit(1)


def read_png(path):
    try:
        data = open(path, "rb").read()
    except OSError as e:
        fail(f"no screenshot: {e}")
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        fail(f"{path} is not a PNG file")
    pos, header, idat = 8, None, b""
    while pos < len(data):
        length, kind = struct.unpack(">I4s", data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + length]
        if kind == b"IHDR":
            header = struct.unpack(">IIBBBBB", body)
        elif kind == b"IDAT":
            idat += body
        pos += 12 + length
    width, height, depth, colour, _, _, interlace = header
    channels = {2: 3, 6: 4}.get(colour)
    if depth != 8 or channels is None or interlace:
        fail(f"{path}: expected 8-bit RGB or RGBA without interlacing, got depth {depth} colour type {colour}")
    return width, height, channels, zlib.decompress(idat)


def pixels(width, height, channels, raw):
    """Undoes the PNG row filters and yields every row as bytes."""
    stride = width * channels
    previous = bytearray(stride)
    pos = 0
    for _ in range(height):
        kind, row = raw[pos], bytearray(raw[pos + 1:pos + 1 + stride])
        pos += 1 + stride
        for i in range(stride):
            left = row[i - channels] if i >= channels else 0
            up = previous[i]
            corner = previous[i - channels] if i >= channels else 0
            if kind == 1:
                row[i] = (row[i] + left) & 255
            elif kind == 2:
                row[i] = (row[i] + up) & 255
            elif kind == 3:
                row[i] = (row[i] + (left + up) // 2) & 255
            elif kind == 4:
                p = left + up - corner
                pa, pb, pc = abs(p - left), abs(p - up), abs(p - corner)
                row[i] = (row[i] + (left if pa <= pb and pa <= pc else up if pb <= pc else corner)) & 255
        yield bytes(row)
        previous = row


def main():
    path, want_w, want_h = sys.argv[1], int(sys.argv[2]), int(sys.argv[3])
    width, height, channels, raw = read_png(path)
    if (width, height) != (want_w, want_h):
        fail(f"{path} is {width}x{height}, expected {want_w}x{want_h}")
    colours = set()
    for y, row in enumerate(pixels(width, height, channels, raw)):
        if y % 8 == 0:  # every eighth row is plenty to tell a picture from a blank
            for x in range(0, width * channels, channels * 4):
                colours.add(row[x:x + 3])
    if len(colours) < 64:
        fail(f"{path} shows only {len(colours)} colours: a blank or unfinished window, not the title screen")
    print(f"check_shot: {path} is {width}x{height} with {len(colours)}+ colours")


if __name__ == "__main__":
    main()
