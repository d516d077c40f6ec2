"""Spell effects of the mage and the taoist."""
import math
import random

from fx import (S, C, GROUND, ease, fade, arc_band, flame, bolt, polyline, star,
                ring, sparks, magic_circle)
from svgkit import lighter

LOOPING = {'火墙', '魔法盾'}


def fireball(f, t, i, rnd):
    if t < 0.5:
        u = t / 0.5
        x = 70 + 58 * ease(u)
        y = 84 + 44 * ease(u)
        f.glow(x, y, 60, '#f06020', 0.6)
        for k in range(5):
            tx, ty = x - 16 * (k + 1), y - 11 * (k + 1)
            f.add(f'<circle cx="{tx:.1f}" cy="{ty:.1f}" r="{22 - 3.6 * k:.1f}" fill="#f88a30" opacity="{0.7 - 0.12 * k:.2f}"/>')
        f.add(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="30" fill="#f07a20"/>')
        f.add(f'<circle cx="{x + 2:.1f}" cy="{y + 2:.1f}" r="21" fill="#f8b040"/>')
        f.add(f'<circle cx="{x + 4:.1f}" cy="{y + 4:.1f}" r="11" fill="#fff0b0"/>')
    else:
        u = (t - 0.5) / 0.5
        op = 1 - u
        r = 30 + 70 * ease(u)
        f.glow(C, C, r * 1.3, '#f06020', 0.8 * op)
        for k in range(9):
            a = k * 40 + 13 * i
            f.add(f'<path d="{flame(C, C, 22, r, 0)}" fill="#f8a030" opacity="{op:.2f}" '
                  f'transform="rotate({a},{C},{C})"/>')
        f.add(f'<circle cx="{C}" cy="{C}" r="{r * 0.45:.1f}" fill="#fff0b0" opacity="{op:.2f}"/>')
        sparks(rnd, f, C, C, 8, r * 0.7, r * 1.3, '#ffd080', 2.5, op)


def lightning(f, t, i, rnd, col='#f8f0a0', glow='#a0b0ff'):
    op = 1.0 if i % 2 == 0 or t < 0.5 else 0.6
    op *= fade(t, 0.65)
    f.glow(C, C + 30, 90, glow, 0.55 * op)
    for k in range(2 if i % 2 else 1):
        pts = bolt(rnd, C + rnd.uniform(-30, 30), -10, C + rnd.uniform(-6, 6), C + 60, 8, 22)
        f.add(f'<path d="{polyline(pts)}" fill="none" stroke="{glow}" stroke-width="14" stroke-linejoin="round" opacity="{0.5 * op:.2f}"/>')
        f.add(f'<path d="{polyline(pts)}" fill="none" stroke="{col}" stroke-width="6" stroke-linejoin="round" opacity="{op:.2f}"/>')
        f.add(f'<path d="{polyline(pts)}" fill="none" stroke="#ffffff" stroke-width="2" stroke-linejoin="round" opacity="{op:.2f}"/>')
        mid = pts[4]
        br = bolt(rnd, mid[0], mid[1], mid[0] + rnd.choice((-1, 1)) * 50, mid[1] + 50, 4, 10)
        f.add(f'<path d="{polyline(br)}" fill="none" stroke="{col}" stroke-width="3" opacity="{0.8 * op:.2f}"/>')
    f.glow(C, C + 60, 40, '#ffffff', 0.8 * op)


def ice(f, t, i, rnd):
    op = fade(t, 0.7)
    k = ease(min(1, t * 1.6))
    f.glow(C, GROUND - 30, 120, '#80d0f8', 0.45 * op, ry=70)
    for j, (dx, h, w) in enumerate(((-60, 70, 24), (-30, 110, 30), (0, 140, 34), (30, 100, 28), (58, 76, 22),
                                    (-80, 44, 16), (82, 50, 16))):
        hh = h * k
        x = C + dx
        f.add(f'<path d="M{x - w / 2:.1f},{GROUND} L{x + w * 0.1:.1f},{GROUND - hh:.1f} L{x + w / 2:.1f},{GROUND} Z" '
              f'fill="#bfe8fa" stroke="#5aa0d0" stroke-width="2" opacity="{op:.2f}"/>')
        f.add(f'<path d="M{x - w * 0.05:.1f},{GROUND - 4} L{x + w * 0.1:.1f},{GROUND - hh * 0.9:.1f}" '
              f'stroke="#ffffff" stroke-width="2" opacity="{0.8 * op:.2f}"/>')
    for _ in range(10):
        x, y = C + rnd.uniform(-100, 100), GROUND - rnd.uniform(20, 170) * k
        f.add(f'<path d="{star(x, y, 6, 1.5, 6)}" fill="#ffffff" opacity="{0.8 * op:.2f}"/>')


def thunderstorm(f, t, i, rnd):
    op = fade(t, 0.75)
    cloud = '#4a4a6a'
    f.glow(C, 44, 124, '#6a6a9a', 0.5, ry=44)
    for x, r in ((60, 34), (100, 44), (150, 46), (196, 36), (128, 30)):
        f.add(f'<circle cx="{x}" cy="{42 + (r % 7)}" r="{r}" fill="{cloud}" opacity="0.9"/>')
    if i % 2 == 1 or t > 0.2:
        for _ in range(2 + i % 2):
            x0 = rnd.uniform(50, 206)
            pts = bolt(rnd, x0, 60, x0 + rnd.uniform(-30, 30), GROUND, 7, 16)
            f.add(f'<path d="{polyline(pts)}" fill="none" stroke="#b0b8ff" stroke-width="10" opacity="{0.45 * op:.2f}"/>')
            f.add(f'<path d="{polyline(pts)}" fill="none" stroke="#f8f4c0" stroke-width="4" opacity="{op:.2f}"/>')
            f.glow(pts[-1][0], GROUND, 40, '#f8f4c0', 0.7 * op, ry=16)


def hellfire(f, t, i, rnd):
    op = fade(t, 0.7)
    k = ease(min(1, t * 1.7))
    f.glow(C, GROUND - 40, 124, '#c02010', 0.6 * op, ry=90)
    for j in range(9):
        x = 24 + j * 26
        h = (70 + 90 * abs(math.sin(j * 1.7 + i))) * k
        f.add(f'<path d="{flame(x, GROUND, 34, h, math.sin(j + i) * 0.15)}" fill="#c02a10" opacity="{op:.2f}"/>')
        f.add(f'<path d="{flame(x, GROUND, 20, h * 0.7, math.sin(j + i) * 0.15)}" fill="#f07a20" opacity="{op:.2f}"/>')
        f.add(f'<path d="{flame(x, GROUND, 9, h * 0.4, 0)}" fill="#ffe090" opacity="{op:.2f}"/>')
    sparks(rnd, f, C, GROUND - 100 * k, 8, 10, 110, '#ffb060', 2.2, op)


def blast(f, t, i, rnd):
    op = 1 - t
    r = 24 + 100 * ease(t)
    f.glow(C, C, r * 1.25, '#f08020', 0.9 * op)
    for k in range(10):
        a = k * 36 + 17 * i
        f.add(f'<path d="{flame(C, C, 26, r * 1.05, 0)}" fill="#f07a20" opacity="{0.8 * op:.2f}" '
              f'transform="rotate({a},{C},{C})"/>')
        f.add(f'<path d="{flame(C, C, 12, r * 0.7, 0)}" fill="#ffd070" opacity="{op:.2f}" '
              f'transform="rotate({a + 18},{C},{C})"/>')
    f.add(ring(C, C, r, '#fff0c0', 3, 0.7 * op))
    f.glow(C, C, r * 0.5, '#ffffff', op)
    sparks(rnd, f, C, C, 12, r * 0.8, r * 1.25, '#fff0c0', 3, op)


def fire_wall(f, t, i, rnd):
    f.glow(C, GROUND - 30, 124, '#f06020', 0.5, ry=60)
    for j in range(7):
        x = 28 + j * 33
        ph = 2 * math.pi * (t + j * 0.37)
        h = 90 + 30 * math.sin(ph)
        lean = 0.12 * math.sin(ph * 2)
        f.add(f'<path d="{flame(x, GROUND, 40, h, lean)}" fill="#d8401a"/>')
        f.add(f'<path d="{flame(x, GROUND, 24, h * 0.72, lean)}" fill="#f89030"/>')
        f.add(f'<path d="{flame(x, GROUND, 10, h * 0.42, lean)}" fill="#ffe8a0"/>')
    f.add(f'<ellipse cx="{C}" cy="{GROUND + 4}" rx="120" ry="10" fill="#f8b040" opacity="0.5"/>')


def magic_shield(f, t, i, rnd):
    ph = 2 * math.pi * t
    f.glow(C, C, 118, '#60a0f0', 0.35)
    f.add(f'<circle cx="{C}" cy="{C}" r="108" fill="#80b8ff" opacity="0.16" stroke="#a8d0ff" stroke-width="4" stroke-opacity="0.8"/>')
    for k in range(6):
        a = ph + k * math.pi / 3
        x = C + 70 * math.cos(a)
        y = C + 70 * math.sin(a) * 0.5
        op = 0.3 + 0.3 * (1 + math.sin(a)) / 2
        hexa = ' L'.join(f'{x + 20 * math.cos(math.radians(60 * m)):.1f},{y + 20 * math.sin(math.radians(60 * m)):.1f}'
                         for m in range(6))
        f.add(f'<path d="M{hexa} Z" fill="none" stroke="#d0e8ff" stroke-width="2" opacity="{op:.2f}"/>')
    sx = C + 80 * math.cos(ph - 2.2)
    sy = C + 80 * math.sin(ph - 2.2)
    f.add(f'<path d="{star(sx, sy, 12, 3, 4)}" fill="#ffffff" opacity="0.9"/>')
    f.add(f'<path d="M{C - 70},{C - 60} Q{C - 40},{C - 96} {C + 10},{C - 100}" fill="none" stroke="#ffffff" '
          f'stroke-width="6" stroke-linecap="round" opacity="0.45"/>')


def beam(f, t, i, rnd):
    op = fade(t, 0.6)
    k = ease(min(1, t * 2))
    w = 26 * (1 - abs(t - 0.4))
    f.glow(20 + 200 * k, C, 34, '#c0f0ff', 0.7 * op)
    f.add(f'<rect x="10" y="{C - w:.1f}" width="{226 * k:.1f}" height="{2 * w:.1f}" rx="{w:.1f}" fill="#80d8ff" opacity="{0.5 * op:.2f}"/>')
    f.add(f'<rect x="10" y="{C - w * 0.4:.1f}" width="{226 * k:.1f}" height="{0.8 * w:.1f}" rx="{w * 0.4:.1f}" fill="#ffffff" opacity="{op:.2f}"/>')
    for _ in range(4):
        x0 = rnd.uniform(20, 200) * k
        pts = bolt(rnd, x0, C, x0 + 50, C, 4, 14)
        f.add(f'<path d="{polyline(pts)}" fill="none" stroke="#e0f8ff" stroke-width="2" opacity="{op:.2f}"/>')


def cast(f, t, i, rnd):
    op = fade(t, 0.6) * min(1, t * 4)
    f.glow(C, GROUND, 100, '#8aa0ff', 0.5 * op, ry=36)
    magic_circle(f, C, GROUND, 80, '#b0c0ff', t, op)
    sparks(rnd, f, C, GROUND - 40, 6, 10, 70, '#e0e8ff', 2, op)


def heal(f, t, i, rnd):
    op = fade(t, 0.65)
    f.glow(C, C + 20, 110, '#50e080', 0.45 * op)
    rnd = random.Random(5)   # the same crosses in every frame, rising with t
    for _ in range(12):
        x = C + rnd.uniform(-70, 70)
        y = GROUND - ((rnd.uniform(0, 1) + t) % 1) * 170
        s = rnd.uniform(5, 9)
        f.add(f'<path d="M{x - s:.1f},{y:.1f} h{2 * s:.1f} M{x:.1f},{y - s:.1f} v{2 * s:.1f}" stroke="#c0ffd0" '
              f'stroke-width="3.5" stroke-linecap="round" opacity="{op:.2f}"/>')
    f.add(f'<path d="M{C - 12},{C - 34} h24 v22 h22 v24 h-22 v22 h-24 v-22 h-22 v-24 h22 Z" fill="#70f0a0" '
          f'stroke="#208a50" stroke-width="3" opacity="{op * min(1, t * 3):.2f}"/>')
    f.add(ring(C, GROUND, 60 + 40 * t, '#90f0b0', 3, op, 0.35))


def poison(f, t, i, rnd):
    op = fade(t, 0.7)
    k = ease(t)
    for j in range(9):
        a = j * 0.7 + i * 0.2
        x = C + math.cos(a * 2.3) * (30 + 50 * k)
        y = C + 10 + math.sin(a * 1.7) * (16 + 26 * k)
        r = 26 + 20 * k
        col = '#7ac040' if j % 3 else '#9a5ab0'
        f.glow(x, y, r, col, 0.75 * op)
    for _ in range(6):
        x, y = C + rnd.uniform(-70, 70), C + rnd.uniform(-50, 50)
        f.add(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{rnd.uniform(3, 6):.1f}" fill="#c0f080" opacity="{op:.2f}"/>')


def talisman(f, t, i, rnd):
    if t < 0.5:
        u = t / 0.5
        x, y = 20 + 108 * ease(u), 90 + 38 * ease(u)
        rot = 360 * u
        f.glow(x, y, 64, '#60a0ff', 0.55)
        f.add(f'<g transform="translate({x:.1f},{y:.1f}) rotate({rot:.0f}) scale(1.7)">'
              f'<rect x="-12" y="-22" width="24" height="44" fill="#f0d870" stroke="#8a6a20" stroke-width="2"/>'
              f'<path d="M0,-16 v30 M-6,-8 h12 M-6,2 h12" stroke="#c03020" stroke-width="3"/></g>')
    else:
        u = (t - 0.5) / 0.5
        op = 1 - u
        f.glow(C, C, 90, '#4080ff', 0.7 * op)
        for k in range(7):
            a = k * 51 + 20 * i
            f.add(f'<path d="{flame(C, C, 20, 40 + 50 * u, 0)}" fill="#70b0ff" opacity="{op:.2f}" '
                  f'transform="rotate({a},{C},{C})"/>')
        f.add(f'<circle cx="{C}" cy="{C}" r="{18 + 10 * u:.1f}" fill="#e0f0ff" opacity="{op:.2f}"/>')
        sparks(rnd, f, C, C, 6, 20, 90 * u + 20, '#c0e0ff', 2.4, op)


EFFECTS = {
    '火球': (6, fireball),
    '雷电': (6, lightning),
    '冰霜': (6, ice),
    '雷暴': (8, thunderstorm),
    '地狱火': (8, hellfire),
    '爆裂': (6, blast),
    '火墙': (6, fire_wall),
    '魔法盾': (6, magic_shield),
    '电光': (6, beam),
    '施法': (6, cast),
    '治愈': (6, heal),
    '毒云': (6, poison),
    '符咒': (6, talisman),
}
