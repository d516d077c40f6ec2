"""Effect frames 特效/<name>/<n> (256 x 256, n from 0), the dodge swoosh
特效/闪避, and the registry of all effects (the start animation and the
logo live in emblem.py)."""
import math
import random
import zlib

from fx import (Frame, S, C, GROUND, ease, fade, arc_band, flame, bolt, polyline,
                star, ring, sparks, magic_circle)
from svgkit import svg_doc, lighter, darker, mix
import effects_magic


# ---------------------------------------------------------------- blade arts

def slash(f, t, i, rnd, col='#f4f0e8', edge='#a8c8f0', width=34):
    sweep = -130 + 200 * ease(t)
    a0 = sweep - 110
    op = fade(t, 0.5)
    f.glow(C, C, 110, edge, 0.35 * op)
    f.add(f'<path d="{arc_band(C - 10, C + 6, 86, width * 1.5, a0, sweep)}" fill="{edge}" opacity="{0.45 * op:.2f}"/>')
    f.add(f'<path d="{arc_band(C - 10, C + 6, 86, width, a0 + 20, sweep)}" fill="{col}" opacity="{op:.2f}"/>')
    if t > 0.2:
        sparks(rnd, f, C + 40, C + 10, 5, 10, 60 * t, '#ffffff', 2.5, op)


def thrust(f, t, i, rnd):
    op = fade(t, 0.55)
    reach = 40 + 150 * ease(min(1, t * 1.6))
    x0 = C - 110
    f.glow(x0 + reach, C, 60, '#a8c8f0', 0.6 * op)
    for k, (w, c, o) in enumerate(((36, '#a8c8f0', 0.5), (16, '#ffffff', 1.0))):
        f.add(f'<path d="M{x0:.1f},{C} L{x0 + reach - 20:.1f},{C - w / 2:.1f} L{x0 + reach + 16:.1f},{C} '
              f'L{x0 + reach - 20:.1f},{C + w / 2:.1f} Z" fill="{c}" opacity="{o * op:.2f}"/>')
    for k in range(4):
        y = C + (k - 1.5) * 16
        f.add(f'<path d="M{x0 + reach * 0.2:.1f},{y:.1f} h{reach * 0.5:.1f}" stroke="#e0ecff" '
              f'stroke-width="3" opacity="{0.6 * op:.2f}"/>')
    if t > 0.35:
        sparks(rnd, f, x0 + reach, C, 6, 6, 34, '#ffffff', 2.5, op)


def fire_blade(f, t, i, rnd):
    op = fade(t, 0.55)
    sweep = -120 + 190 * ease(t)
    f.glow(C, C + 10, 120, '#f06020', 0.5 * op)
    f.add(f'<path d="{arc_band(C - 6, C + 10, 84, 56, sweep - 120, sweep)}" fill="#e04010" opacity="{0.6 * op:.2f}"/>')
    f.add(f'<path d="{arc_band(C - 6, C + 10, 84, 34, sweep - 100, sweep)}" fill="#f8a030" opacity="{op:.2f}"/>')
    f.add(f'<path d="{arc_band(C - 6, C + 10, 84, 12, sweep - 80, sweep)}" fill="#fff0b0" opacity="{op:.2f}"/>')
    for _ in range(10):
        a = math.radians(rnd.uniform(sweep - 110, sweep))
        r = rnd.uniform(70, 110)
        x, y = C - 6 + r * math.cos(a), C + 10 + r * math.sin(a)
        f.add(f'<path d="{flame(x, y, 10, 22 + 20 * t, 0.2)}" fill="#f8b040" opacity="{0.8 * op:.2f}"/>')


def half_moon(f, t, i, rnd):
    op = fade(t, 0.5)
    r = 50 + 70 * ease(t)
    f.glow(C, C + 20, r + 30, '#e8c66a', 0.3 * op, ry=(r + 30) * 0.45)
    f.add(f'<path d="{arc_band(C, C + 20, r, 30, 190, 350, 0.42)}" fill="#e8d090" opacity="{0.55 * op:.2f}"/>')
    f.add(f'<path d="{arc_band(C, C + 20, r, 30, 10, 170, 0.42)}" fill="#f8f0d8" opacity="{op:.2f}"/>')
    f.add(f'<path d="{arc_band(C, C + 20, r, 10, 20, 160, 0.42)}" fill="#ffffff" opacity="{op:.2f}"/>')
    sparks(rnd, f, C, C + 20, 8, r * 0.8, r * 1.1, '#fff4d0', 2.5, op)


# ---------------------------------------------------------------- common

def hit(f, t, i, rnd):
    op = 1 - t
    r = 30 + 60 * ease(t)
    f.glow(C, C, r * 1.4, '#f8e0a0', 0.7 * op)
    f.add(f'<path d="{star(C, C, r, r * 0.28, 6, 15 * i)}" fill="#fff8e0" opacity="{op:.2f}"/>')
    f.add(f'<path d="{star(C, C, r * 0.6, r * 0.2, 4, 45 + 15 * i)}" fill="#f8c040" opacity="{op:.2f}"/>')
    sparks(rnd, f, C, C, 6, r * 0.6, r * 1.2, '#ffffff', 2.0, op)


def level_up(f, t, i, rnd):
    op = fade(t, 0.7)
    h = 60 + 180 * ease(min(1, t * 1.5))
    f.glow(C, GROUND, 110, '#f8d060', 0.6 * op, ry=36)
    pillar = f.grad([(0, '#fff4c0', 0), (0.4, '#f8d060', 0.55 * op), (1, '#f8d060', 0.75 * op)])
    f.add(f'<path d="M{C - 46},{GROUND} L{C - 38},{GROUND - h:.1f} L{C + 38},{GROUND - h:.1f} L{C + 46},{GROUND} Z" fill="{pillar}"/>')
    for k in range(3):
        u = (t * 1.4 + k / 3) % 1
        y = GROUND - u * 190
        f.add(ring(C, y, 56 - 16 * u, '#fff0a0', 4, (1 - u) * op, 0.32))
    for _ in range(12):
        x = C + rnd.uniform(-50, 50)
        y = GROUND - rnd.uniform(0, h)
        f.add(f'<path d="{star(x, y, 6, 1.6, 4)}" fill="#fffbe0" opacity="{op * rnd.uniform(0.5, 1):.2f}"/>')


def summon(f, t, i, rnd):
    op = fade(t, 0.75)
    k = ease(min(1, t * 2))
    f.glow(C, GROUND, 120 * k + 10, '#80e0c0', 0.5 * op, ry=(120 * k + 10) * 0.38)
    magic_circle(f, C, GROUND, 30 + 80 * k, '#a0f0d0', t, op)
    if t > 0.3:
        u = min(1, (t - 0.3) / 0.4)
        col = f.grad([(0, '#e0fff0', 0), (0.5, '#a0f0d0', 0.45 * op), (1, '#a0f0d0', 0.7 * op)])
        f.add(f'<rect x="{C - 44 * u:.1f}" y="{GROUND - 200 * u:.1f}" width="{88 * u:.1f}" height="{200 * u:.1f}" fill="{col}"/>')
    sparks(rnd, f, C, GROUND - 80, int(6 + 8 * t), 10, 90, '#e0fff0', 2.2, op)


def dodge():
    f = Frame()
    for k, (dy, w, o) in enumerate(((-18, 5, 0.55), (0, 8, 0.95), (18, 5, 0.55))):
        f.add(f'<path d="M{40},{C + dy + 30} Q{C},{C + dy - 30} {216},{C + dy - 10}" fill="none" '
              f'stroke="#e8f4ff" stroke-width="{w}" stroke-linecap="round" opacity="{o}"/>')
    f.add(f'<path d="M196,{C - 28} L226,{C - 10} L194,{C + 6}" fill="none" stroke="#e8f4ff" '
          f'stroke-width="8" stroke-linecap="round" stroke-linejoin="round"/>')
    return svg_doc(S, S, ''.join(f.body), ''.join(f.defs))


EFFECTS = {
    # name: (frames, draw)
    '斩击': (6, slash),
    '刺击': (6, thrust),
    '烈焰刀': (6, fire_blade),
    '半月': (6, half_moon),
    '击中': (4, hit),
    '升级': (8, level_up),
    '召唤': (8, summon),
}
EFFECTS.update(effects_magic.EFFECTS)


def add_all(batch, icons):
    for name, (n, draw) in sorted(EFFECTS.items()):
        for i in range(n):
            f = Frame()
            rnd = random.Random(zlib.crc32(f'{name}/{i}'.encode('utf-8')))
            # looping effects spread their phase over a full turn
            t = i / n if name in effects_magic.LOOPING else (i + 0.5) / n
            draw(f, t, i, rnd)
            batch.add(f'特效/{name}/{i}', S, S, svg_doc(S, S, ''.join(f.body), ''.join(f.defs)))
    batch.add('特效/闪避', S, S, dodge())
