"""Small SVG toolkit shared by the picture generators.

Everything here is plain string building: the generators compose SVG text,
and `Batch` hands the finished documents to rsvg-convert in parallel.
"""
import concurrent.futures
import json
import math
import os
import subprocess
import tempfile


# ---------------------------------------------------------------- colours

def rgb(hexcol):
    h = hexcol.lstrip('#')
    if len(h) == 3:
        h = ''.join(c * 2 for c in h)
    return tuple(int(h[i:i + 2], 16) for i in (0, 2, 4))


def hexc(r, g, b):
    clamp = lambda v: max(0, min(255, int(round(v))))
    return '#%02x%02x%02x' % (clamp(r), clamp(g), clamp(b))


def mix(a, b, t):
    """Blend colour a towards b by t (0 = a, 1 = b)."""
    ra, rb = rgb(a), rgb(b)
    return hexc(*(ra[i] + (rb[i] - ra[i]) * t for i in range(3)))


def lighter(c, t):
    return mix(c, '#ffffff', t)


def darker(c, t):
    return mix(c, '#000000', t)


# ---------------------------------------------------------------- icons

class IconSet:
    """The game-icons bodies, each on a 512 x 512 view box."""

    def __init__(self, path):
        with open(path, encoding='utf-8') as f:
            data = json.load(f)
        self.icons = data['icons']
        self.aliases = data.get('aliases', {})

    def body(self, name):
        if name in self.aliases:
            name = self.aliases[name]['parent']
        if name not in self.icons:
            raise KeyError('unknown game-icons id: ' + name)
        return self.icons[name]['body']

    def paint(self, name, fill):
        """The icon body with its fill replaced (a colour or url(#id))."""
        return self.body(name).replace('currentColor', fill)


# ---------------------------------------------------------------- svg

def svg_doc(w, h, content, defs=''):
    return ('<svg xmlns="http://www.w3.org/2000/svg" '
            'xmlns:xlink="http://www.w3.org/1999/xlink" '
            f'width="{w}" height="{h}" viewBox="0 0 {w} {h}">'
            f'<defs>{defs}</defs>{content}</svg>')


def lin_grad(gid, stops, x1=0, y1=0, x2=0, y2=1, user=None):
    """stops: list of (offset, colour[, opacity]). user=(x1,y1,x2,y2) for
    user-space coordinates instead of the bounding box."""
    if user:
        x1, y1, x2, y2 = user
        units = 'gradientUnits="userSpaceOnUse" '
    else:
        units = ''
    s = ''.join(_stop(st) for st in stops)
    return (f'<linearGradient id="{gid}" {units}x1="{x1}" y1="{y1}" '
            f'x2="{x2}" y2="{y2}">{s}</linearGradient>')


def rad_grad(gid, stops, cx=0.5, cy=0.5, r=0.5, user=False, fx=None, fy=None):
    units = 'gradientUnits="userSpaceOnUse" ' if user else ''
    focus = ''
    if fx is not None:
        focus = f' fx="{fx}" fy="{fy}"'
    s = ''.join(_stop(st) for st in stops)
    return (f'<radialGradient id="{gid}" {units}cx="{cx}" cy="{cy}" '
            f'r="{r}"{focus}>{s}</radialGradient>')


def _stop(st):
    off, col = st[0], st[1]
    op = st[2] if len(st) > 2 else 1
    return f'<stop offset="{off}" stop-color="{col}" stop-opacity="{op}"/>'


def blur_filter(fid, sd, extra=''):
    return (f'<filter id="{fid}" x="-50%" y="-50%" width="200%" height="200%">'
            f'<feGaussianBlur stdDeviation="{sd}"/>{extra}</filter>')


def shadow_filter(fid, dx, dy, sd, opacity=0.6, colour='#000000'):
    """A drop shadow under the source graphic."""
    return (f'<filter id="{fid}" x="-30%" y="-30%" width="160%" height="160%">'
            f'<feGaussianBlur in="SourceAlpha" stdDeviation="{sd}" result="b"/>'
            f'<feOffset in="b" dx="{dx}" dy="{dy}" result="o"/>'
            f'<feFlood flood-color="{colour}" flood-opacity="{opacity}"/>'
            f'<feComposite in2="o" operator="in" result="s"/>'
            f'<feMerge><feMergeNode in="s"/><feMergeNode in="SourceGraphic"/>'
            f'</feMerge></filter>')


def outline_filter(fid, radius, colour='#140e08', opacity=0.9):
    """A hard outline around the source graphic, drawn behind it."""
    return (f'<filter id="{fid}" x="-30%" y="-30%" width="160%" height="160%">'
            f'<feMorphology in="SourceAlpha" operator="dilate" radius="{radius}" result="d"/>'
            f'<feFlood flood-color="{colour}" flood-opacity="{opacity}"/>'
            f'<feComposite in2="d" operator="in" result="o"/>'
            f'<feMerge><feMergeNode in="o"/><feMergeNode in="SourceGraphic"/>'
            f'</feMerge></filter>')


def icon_group(icons, name, fill, size, cx, cy, rot=0, flip=False,
               scale=1.0, extra_attr=''):
    """Place a 512-box icon centred at (cx, cy) with side `size`."""
    s = size * scale / 512.0
    fx = -s if flip else s
    t = (f'translate({cx:.2f},{cy:.2f}) rotate({rot:.2f}) '
         f'scale({fx:.5f},{s:.5f}) translate(-256,-256)')
    return f'<g transform="{t}" {extra_attr}>{icons.paint(name, fill)}</g>'


def polar(cx, cy, r, deg):
    a = math.radians(deg)
    return cx + r * math.cos(a), cy + r * math.sin(a)


def fmt(v):
    return f'{v:.2f}'.rstrip('0').rstrip('.')


def path_pts(points, close=True):
    d = 'M' + ' L'.join(f'{fmt(x)},{fmt(y)}' for x, y in points)
    return d + (' Z' if close else '')


# ---------------------------------------------------------------- output

class Batch:
    """Collects (output path, svg text) jobs and renders them with
    rsvg-convert. Rendering is parallel but each file's bytes depend only
    on its own SVG, so reruns give identical files."""

    def __init__(self, out_root, only=None):
        self.out_root = out_root
        self.only = only
        self.jobs = {}

    def add(self, name, w, h, svg):
        """name: picture name (path under the picture root, no .png)."""
        if self.only and not name.startswith(self.only):
            return
        if name in self.jobs:
            raise ValueError('picture made twice: ' + name)
        self.jobs[name] = (w, h, svg)

    def names(self):
        return sorted(self.jobs)

    def run(self, workers=None, keep_svg=None):
        tmp = tempfile.mkdtemp(prefix='ginkgo-art-')
        items = sorted(self.jobs.items())

        def one(i_item):
            i, (name, (w, h, svg)) = i_item
            out = os.path.join(self.out_root, name + '.png')
            os.makedirs(os.path.dirname(out), exist_ok=True)
            src = os.path.join(tmp, f'{i}.svg')
            with open(src, 'w', encoding='utf-8') as f:
                f.write(svg)
            if keep_svg:
                dst = os.path.join(keep_svg, name + '.svg')
                os.makedirs(os.path.dirname(dst), exist_ok=True)
                with open(dst, 'w', encoding='utf-8') as f:
                    f.write(svg)
            r = subprocess.run(['rsvg-convert', '-w', str(w), '-h', str(h),
                                '-o', out, src], capture_output=True, text=True)
            os.remove(src)
            if r.returncode != 0:
                raise RuntimeError(f'rsvg-convert failed for {name}: {r.stderr}')
            return name

        with concurrent.futures.ThreadPoolExecutor(workers or os.cpu_count()) as ex:
            for _ in ex.map(one, enumerate(items)):
                pass
        os.rmdir(tmp)
        return len(items)


# ---------------------------------------------------------------- measuring

_MEASURED = {}


def png_alpha_bbox(data):
    """Bounding box (x0, y0, x1, y1) of the pixels with alpha > 8 of an
    8-bit RGBA PNG, or None when it is empty. Standard library only."""
    import struct
    import zlib
    pos, idat, w = 8, b'', 0
    while pos < len(data):
        n, kind = struct.unpack('>I4s', data[pos:pos + 8])
        chunk = data[pos + 8:pos + 8 + n]
        if kind == b'IHDR':
            w, h, depth, ctype = struct.unpack('>IIBB', chunk[:10])
            if depth != 8 or ctype != 6:
                raise ValueError('expected an 8-bit RGBA PNG')
        elif kind == b'IDAT':
            idat += chunk
        pos += 12 + n
    raw = zlib.decompress(idat)
    stride = w * 4
    prev = bytearray(stride)
    x0, y0, x1, y1 = w, h, -1, -1
    for y in range(h):
        f = raw[y * (stride + 1)]
        line = bytearray(raw[y * (stride + 1) + 1:(y + 1) * (stride + 1)])
        for i in range(stride):
            a = line[i - 4] if i >= 4 else 0
            b = prev[i]
            c = prev[i - 4] if i >= 4 else 0
            if f == 1:
                line[i] = (line[i] + a) & 255
            elif f == 2:
                line[i] = (line[i] + b) & 255
            elif f == 3:
                line[i] = (line[i] + (a + b) // 2) & 255
            elif f == 4:
                p = a + b - c
                pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
                pr = a if pa <= pb and pa <= pc else (b if pb <= pc else c)
                line[i] = (line[i] + pr) & 255
        alphas = line[3::4]
        xs = [x for x, v in enumerate(alphas) if v > 8]
        if xs:
            x0, x1 = min(x0, xs[0]), max(x1, xs[-1])
            y0, y1 = min(y0, y), y
        prev = line
    if x1 < 0:
        return None
    return x0, y0, x1 + 1, y1 + 1


def measure(content, box=512, px=128):
    """Bounding box, in the units of a box x box canvas, of some SVG
    content drawn on it (rendered small by rsvg-convert and scanned)."""
    key = (content, box, px)
    if key not in _MEASURED:
        doc = svg_doc(box, box, content)
        r = subprocess.run(['rsvg-convert', '-w', str(px), '-h', str(px)],
                           input=doc.encode('utf-8'), capture_output=True)
        if r.returncode != 0:
            raise RuntimeError('rsvg-convert failed: ' + r.stderr.decode())
        bb = png_alpha_bbox(r.stdout)
        k = box / px
        _MEASURED[key] = None if bb is None else tuple(v * k for v in bb)
    return _MEASURED[key]
