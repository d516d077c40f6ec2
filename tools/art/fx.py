"""Drawing helpers for the effect frames (256 x 256, the target at the
centre, the ground line at y = 200)."""
import math

from svgkit import rad_grad, lin_grad, lighter, darker

S = 256
C = 128
GROUND = 200


class Frame:
    """Collects defs and shapes of one frame; ids are unique per frame."""

    def __init__(self):
        self.defs = []
        self.body = []
        self.n = 0

    def uid(self, base):
        self.n += 1
        return f'{base}{self.n}'

    def add(self, svg):
        self.body.append(svg)

    def glow(self, cx, cy, r, colour, opacity=1.0, ry=None):
        # a glow cut by the frame edge would show a hard line
        r = min(r, cx, S - cx, cy if ry is None else r, S - cy if ry is None else r) if ry is None \
            else min(r, cx, S - cx)
        if ry is not None:
            ry = min(ry, cy, S - cy)
        if r <= 0 or (ry is not None and ry <= 0):
            return
        gid = self.uid('g')
        self.defs.append(rad_grad(gid, [(0, lighter(colour, 0.5), opacity),
                                        (0.35, colour, opacity * 0.55), (1, colour, 0)]))
        if ry is None:
            self.add(f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{r:.1f}" fill="url(#{gid})"/>')
        else:
            self.add(f'<ellipse cx="{cx:.1f}" cy="{cy:.1f}" rx="{r:.1f}" ry="{ry:.1f}" fill="url(#{gid})"/>')

    def grad(self, stops, x2=0, y2=1):
        gid = self.uid('l')
        self.defs.append(lin_grad(gid, stops, x2=x2, y2=y2))
        return f'url(#{gid})'


def ease(t):
    return 1 - (1 - t) ** 2


def fade(t, start=0.6):
    """1 until `start`, then down to 0 at t = 1."""
    return 1.0 if t < start else max(0.0, 1 - (t - start) / (1 - start))


def arc_band(cx, cy, r, width, a0, a1, squash=1.0):
    """A crescent between angles a0 and a1 (degrees), thick in the middle."""
    pts_out, pts_in = [], []
    n = 24
    for i in range(n + 1):
        u = i / n
        a = math.radians(a0 + (a1 - a0) * u)
        w = width * math.sin(math.pi * u) ** 0.8
        pts_out.append((cx + (r + w / 2) * math.cos(a), cy + (r + w / 2) * math.sin(a) * squash))
        pts_in.append((cx + (r - w / 2) * math.cos(a), cy + (r - w / 2) * math.sin(a) * squash))
    pts = pts_out + pts_in[::-1]
    return 'M' + ' L'.join(f'{x:.1f},{y:.1f}' for x, y in pts) + ' Z'


def flame(x, y, w, h, lean=0.0):
    """A flame tongue standing at (x, y)."""
    tx = x + lean * h
    return (f'M{x - w / 2:.1f},{y:.1f} C{x - w * 0.7:.1f},{y - h * 0.45:.1f} {tx - w * 0.2:.1f},{y - h * 0.6:.1f} '
            f'{tx:.1f},{y - h:.1f} C{tx + w * 0.25:.1f},{y - h * 0.6:.1f} {x + w * 0.7:.1f},{y - h * 0.45:.1f} '
            f'{x + w / 2:.1f},{y:.1f} Q{x:.1f},{y + w * 0.25:.1f} {x - w / 2:.1f},{y:.1f} Z')


def bolt(rnd, x0, y0, x1, y1, steps=7, jag=18):
    pts = [(x0, y0)]
    for i in range(1, steps):
        u = i / steps
        pts.append((x0 + (x1 - x0) * u + rnd.uniform(-jag, jag), y0 + (y1 - y0) * u))
    pts.append((x1, y1))
    return pts


def polyline(pts):
    return 'M' + ' L'.join(f'{x:.1f},{y:.1f}' for x, y in pts)


def star(cx, cy, r_out, r_in, n=4, rot=0.0):
    pts = []
    for i in range(2 * n):
        a = math.radians(rot + i * 180 / n - 90)
        r = r_out if i % 2 == 0 else r_in
        pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return 'M' + ' L'.join(f'{x:.1f},{y:.1f}' for x, y in pts) + ' Z'


def ring(cx, cy, r, colour, width, opacity, squash=1.0):
    return (f'<ellipse cx="{cx:.1f}" cy="{cy:.1f}" rx="{r:.1f}" ry="{r * squash:.1f}" fill="none" '
            f'stroke="{colour}" stroke-width="{width:.1f}" opacity="{opacity:.2f}"/>')


def sparks(rnd, f, cx, cy, n, r0, r1, colour, size=3.0, opacity=1.0):
    for _ in range(n):
        a = rnd.uniform(0, 2 * math.pi)
        r = rnd.uniform(r0, r1)
        f.add(f'<path d="{star(cx + r * math.cos(a), cy + r * math.sin(a), size * 2.2, size * 0.6, 4, rnd.uniform(0, 45))}" '
              f'fill="{colour}" opacity="{opacity:.2f}"/>')


def magic_circle(f, cx, cy, r, colour, t, opacity=1.0, squash=0.38):
    """A rune circle on the ground, turning with t."""
    f.add(ring(cx, cy, r, colour, 4, 0.9 * opacity, squash))
    f.add(ring(cx, cy, r * 0.78, colour, 2, 0.7 * opacity, squash))
    for i in range(8):
        a = math.radians(i * 45 + t * 90)
        x, y = cx + r * 0.89 * math.cos(a), cy + r * 0.89 * math.sin(a) * squash
        f.add(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="3.5" fill="{lighter(colour, 0.4)}" opacity="{opacity:.2f}"/>')
    pts = []
    for i in range(6):
        a = math.radians(i * 144 + t * 60)
        pts.append((cx + r * 0.78 * math.cos(a), cy + r * 0.78 * math.sin(a) * squash))
    f.add(f'<path d="{polyline(pts[:5])} Z" fill="none" stroke="{colour}" stroke-width="2" opacity="{0.6 * opacity:.2f}"/>')
