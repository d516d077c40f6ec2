#!/usr/bin/env python3
"""Writes content/fonts/coverage.txt: the characters both faces of the game's font can draw.

The name rules refuse a name the font cannot show, so the game needs the font's character map
without parsing the font at run time. The list is read from the fonts' cmap tables (formats 4 and
12) and written as inclusive hexadecimal ranges, one per line. Run again whenever a font changes;
--check reports a list that no longer matches the fonts.
"""
import os
import struct
import sys

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..")
FONTS = os.path.join(ROOT, "content", "fonts")
FACES = ["NotoSansSC-Regular.ttf", "NotoSansSC-Bold.ttf"]
OUT = os.path.join(FONTS, "coverage.txt")


def cmap(path):
    data = open(path, "rb").read()
    num_tables = struct.unpack(">H", data[4:6])[0]
    tables = {}
    for i in range(num_tables):
        tag, _, off, length = struct.unpack(">4sIII", data[12 + 16 * i:28 + 16 * i])
        tables[tag] = off
    base = tables[b"cmap"]
    n = struct.unpack(">H", data[base + 2:base + 4])[0]
    chars = set()
    for i in range(n):
        platform, encoding, off = struct.unpack(">HHI", data[base + 4 + 8 * i:base + 12 + 8 * i])
        if (platform, encoding) not in ((3, 1), (3, 10), (0, 3), (0, 4)):
            continue
        t = base + off
        fmt = struct.unpack(">H", data[t:t + 2])[0]
        if fmt == 12:
            groups = struct.unpack(">I", data[t + 12:t + 16])[0]
            for g in range(groups):
                start, end, glyph = struct.unpack(">III", data[t + 16 + 12 * g:t + 28 + 12 * g])
                for c in range(start, end + 1):
                    if glyph + (c - start) != 0:
                        chars.add(c)
        elif fmt == 4:
            segs = struct.unpack(">H", data[t + 6:t + 8])[0] // 2
            ends = struct.unpack(">%dH" % segs, data[t + 14:t + 14 + 2 * segs])
            p = t + 16 + 2 * segs
            starts = struct.unpack(">%dH" % segs, data[p:p + 2 * segs])
            deltas = struct.unpack(">%dh" % segs, data[p + 2 * segs:p + 4 * segs])
            ro = p + 4 * segs
            offsets = struct.unpack(">%dH" % segs, data[ro:ro + 2 * segs])
            for s in range(segs):
                for c in range(starts[s], ends[s] + 1):
                    if c == 0xFFFF:
                        continue
                    if offsets[s] == 0:
                        glyph = (c + deltas[s]) & 0xFFFF
                    else:
                        a = ro + 2 * s + offsets[s] + 2 * (c - starts[s])
                        glyph = struct.unpack(">H", data[a:a + 2])[0]
                        if glyph:
                            glyph = (glyph + deltas[s]) & 0xFFFF
                    if glyph:
                        chars.add(c)
    return chars


def ranges(chars):
    out = []
    for c in sorted(chars):
        if out and out[-1][1] == c - 1:
            out[-1][1] = c
        else:
            out.append([c, c])
    return out


def text():
    chars = None
    for face in FACES:
        c = cmap(os.path.join(FONTS, face))
        chars = c if chars is None else chars & c
    lines = ["# Characters both NotoSansSC faces draw, as inclusive hex ranges; written by tools/fonts/make_coverage.py"]
    lines += ["%04X-%04X" % (a, b) for a, b in ranges(chars)]
    return "\n".join(lines) + "\n"


if __name__ == "__main__":
    t = text()
    if "--check" in sys.argv:
        same = os.path.exists(OUT) and open(OUT, encoding="utf-8").read() == t
        print("coverage.txt matches the fonts" if same else "coverage.txt differs from the fonts: run make_coverage.py")
        sys.exit(0 if same else 1)
    open(OUT, "w", encoding="utf-8").write(t)
    print("wrote", OUT, t.count("\n") - 1, "ranges")
