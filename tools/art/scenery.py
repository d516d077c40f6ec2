"""Backdrops 地图/<name> (1080 x 960), ground textures 地图/<name>_纹理 and the
title backdrop 地图/标题 (1080 x 1920)."""
import random
import zlib

import scenery_parts as sp
from scenery_textures import TEXTURES, texture_svg
from scenery_title import title_svg
from svgkit import svg_doc, lin_grad, rad_grad, darker, lighter, mix

W, H = 1080, 960
HORIZON = 470


def _ground(gid, top, bottom, y=HORIZON):
    return (lin_grad(gid, [(0, top), (1, bottom)]),
            f'<rect x="0" y="{y}" width="{W}" height="{H - y}" fill="url(#{gid})"/>')


def _vignette():
    d = rad_grad('vig', [(0, '#000', 0), (0.7, '#000', 0.05), (1, '#000', 0.45)], cx=0.5, cy=0.45, r=0.75)
    return d, f'<rect width="{W}" height="{H}" fill="url(#vig)"/>'


def _compose(parts):
    defs = ''.join(p[0] for p in parts if isinstance(p, tuple))
    body = ''.join(p[1] if isinstance(p, tuple) else p for p in parts)
    return svg_doc(W, H, body, defs)


def _tufts(rnd, n, y0, y1, colour):
    out = []
    for _ in range(n):
        y = rnd.uniform(y0, y1)
        k = (y - y0) / max(1, (y1 - y0))
        out.append(sp.grass_tuft(rnd.uniform(0, W), y, 4 + 8 * k, colour))
    return ''.join(out)


def village(rnd):
    p = [sp.sky('s', W, H, '#7fb0d8', '#f6dfae', '#f8e8c0'), sp.glow('sun', 820, 170, 260, '#fff0c0', 0.6),
         sp.ridge(rnd, W, 360, 80, '#9ab8b0', 7), sp.ridge(rnd, W, 420, 60, '#7a9e6a', 8)]
    p.append(_ground('g', '#8ab04e', '#4e7a30'))
    p.append(f'<path d="M380,{H} Q500,620 560,{HORIZON + 6} L620,{HORIZON + 6} Q700,640 860,{H} Z" fill="#d8b878" opacity="0.85"/>')
    for x, s in ((60, 170), (300, 200), (980, 190)):
        p.append(sp.tree(rnd, x, HORIZON + 20, s, '#e8b830', '#6a4428'))
    p.append(sp.house(120, HORIZON + 30, 170, 110, '#ecdcbc', '#5a4a48'))
    p.append(sp.house(660, HORIZON + 24, 200, 120, '#f0e0c0', '#4a4a5a'))
    p.append(sp.house(420, HORIZON - 2, 110, 70, '#e4d4b4', '#6a4a3a'))
    for x in range(0, W, 46):
        p.append(f'<path d="M{x},{HORIZON + 70} v-34" stroke="#6a4428" stroke-width="6"/>')
    p.append(f'<path d="M0,{HORIZON + 50} H{W} M0,{HORIZON + 62} H{W}" stroke="#6a4428" stroke-width="4"/>')
    p.append(_tufts(rnd, 60, HORIZON + 90, H, '#5e8a36'))
    for _ in range(26):
        p.append(sp.ginkgo_leaf(rnd.uniform(0, W), rnd.uniform(HORIZON + 80, H), rnd.uniform(0.6, 1.2),
                                rnd.uniform(0, 360), '#f0c040', 0.9))
    p.append(_vignette())
    return _compose(p)


def fields(rnd, far_wall=False):
    p = [sp.sky('s', W, H, '#78aede', '#d8ecf0', '#f0ecd0'), sp.glow('sun', 200, 150, 220, '#fff4d0', 0.5),
         sp.ridge(rnd, W, 380, 90, '#a8c0c8', 6), sp.ridge(rnd, W, 430, 50, '#88a878', 9)]
    if far_wall:
        p.append(sp.wall(560, 1000, HORIZON - 10, 46, '#a89c88', '#8a7e6c'))
        p.append(sp.house(720, HORIZON - 56, 90, 40, '#c8b8a0', '#5a4a48', door=False))
    p.append(_ground('g', '#96c058', '#5a8a34'))
    for x, s in ((90, 120), (940, 150), (520, 70)):
        p.append(sp.tree(rnd, x, HORIZON + 10, s, '#5e9a3e'))
    p.append(_tufts(rnd, 90, HORIZON + 30, H, '#4e7e2c'))
    for _ in range(40):
        x, y = rnd.uniform(0, W), rnd.uniform(HORIZON + 40, H)
        c = rnd.choice(['#f0e070', '#f0a0b0', '#ffffff', '#e8b040'])
        p.append(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{3 + 4 * (y - HORIZON) / H:.1f}" fill="{c}"/>')
    for _ in range(6):
        p.append(sp.rock(rnd, rnd.uniform(0, W), rnd.uniform(HORIZON + 80, H), rnd.uniform(16, 40), '#9a9482'))
    p.append(_vignette())
    return _compose(p)


def valley(rnd):
    p = [sp.sky('s', W, H, '#6a9ac8', '#c8dce0', '#e8e4cc'),
         sp.ridge(rnd, W, 250, 180, '#8aa0b4', 5, sharp=True),
         sp.ridge(rnd, W, 340, 120, '#6a8a88', 7, sharp=True),
         f'<rect y="330" width="{W}" height="120" fill="#e8f0f0" opacity="0.35"/>',
         sp.ridge(rnd, W, 440, 70, '#5a7a4a', 9)]
    p.append(_ground('g', '#7aa84a', '#3e6a2c'))
    p.append(f'<path d="M0,{HORIZON + 120} C300,{HORIZON + 60} 700,{HORIZON + 200} {W},{HORIZON + 110} '
             f'L{W},{HORIZON + 160} C700,{HORIZON + 250} 300,{HORIZON + 110} 0,{HORIZON + 170} Z" fill="#6ab0d0" opacity="0.8"/>')
    for x in (40, 130, 900, 1010, 980):
        p.append(sp.pine(x, HORIZON + rnd.uniform(0, 40), rnd.uniform(150, 220), '#3e6a44'))
    for x in (300, 760):
        p.append(sp.tree(rnd, x, HORIZON + 4, 110, '#e0b030'))
    p.append(_tufts(rnd, 60, HORIZON + 180, H, '#3a6226'))
    for _ in range(8):
        p.append(sp.rock(rnd, rnd.uniform(0, W), rnd.uniform(HORIZON + 200, H), rnd.uniform(18, 44), '#8a8a7a'))
    p.append(_vignette())
    return _compose(p)


def farm(rnd):
    p = [sp.sky('s', W, H, '#80b4e0', '#f0e4c0', '#f8ecc8'), sp.glow('sun', 880, 140, 220, '#fff0c0', 0.5),
         sp.ridge(rnd, W, 400, 60, '#98b48a', 8)]
    p.append(_ground('g', '#b8a858', '#7a6a34'))
    for i in range(14):
        x0 = -600 + i * 170
        p.append(f'<path d="M{540 + (x0 - 540) * 0.08:.0f},{HORIZON} L{x0:.0f},{H} L{x0 + 80:.0f},{H} '
                 f'L{540 + (x0 + 80 - 540) * 0.08:.0f},{HORIZON} Z" fill="{"#6a9a3a" if i % 2 else "#8a6a3a"}" opacity="0.8"/>')
    p.append(sp.house(80, HORIZON + 6, 220, 130, '#e8d4a8', '#7a3a2a'))
    for x in (700, 820, 960):
        p.append(f'<ellipse cx="{x}" cy="{HORIZON + 10}" rx="40" ry="34" fill="#e0c060" stroke="#1c130c" stroke-width="2"/>'
                 f'<path d="M{x - 36},{HORIZON} q36,-20 72,0" stroke="#b89040" stroke-width="3" fill="none"/>')
    for x in range(0, W, 60):
        p.append(f'<path d="M{x},{HORIZON + 40} v-40" stroke="#7a5430" stroke-width="7"/>')
    p.append(f'<path d="M0,{HORIZON + 14} H{W} M0,{HORIZON + 28} H{W}" stroke="#7a5430" stroke-width="5"/>')
    p.append(sp.tree(rnd, 560, HORIZON, 130, '#e8b830'))
    p.append(_vignette())
    return _compose(p)


def town(rnd):
    p = [sp.sky('s', W, H, '#8ab0d0', '#f0d8b0', '#f4e0c0'), sp.glow('sun', 540, 200, 300, '#fff0c8', 0.4),
         sp.ridge(rnd, W, 330, 60, '#a8b8c0', 6)]
    p.append(sp.wall(-10, W + 10, HORIZON, 150, '#a49a88', '#8a8070'))
    # the gate tower over the middle of the wall
    p.append(f'<rect x="430" y="{HORIZON - 150}" width="220" height="150" fill="#9a9080" stroke="#1c130c" stroke-width="3"/>')
    p.append(f'<path d="M480,{HORIZON} v-90 a60,60 0 0 1 120,0 v90 Z" fill="#3a2a20" stroke="#1c130c" stroke-width="3"/>')
    p.append(sp.house(440, HORIZON - 150, 200, 80, '#b03a2a', '#3a3a48', '#7a2a1a', door=False))
    p.append(sp.house(470, HORIZON - 280, 140, 56, '#b03a2a', '#3a3a48', '#7a2a1a', door=False))
    for x in (300, 780):
        p.append(f'<path d="M{x},{HORIZON - 150} v-90" stroke="#5a3a24" stroke-width="6"/>'
                 f'<path d="M{x},{HORIZON - 240} h70 l-10,30 l10,30 h-70 Z" fill="#c03a2a" stroke="#1c130c" stroke-width="2"/>')
    p.append(_ground('g', '#b8ac94', '#7a6e5a'))
    for row in range(10):
        y = HORIZON + 20 + row * row * 5.2 + row * 12
        p.append(f'<path d="M0,{y:.0f} H{W}" stroke="#8a7e6a" stroke-width="{1 + row * 0.4:.1f}" opacity="0.6"/>')
    for k in range(-8, 9):
        p.append(f'<path d="M{540 + k * 40},{HORIZON} L{540 + k * 260},{H}" stroke="#8a7e6a" stroke-width="2" opacity="0.5"/>')
    for x in (120, 960):
        p.append(f'<rect x="{x - 6}" y="{HORIZON + 40}" width="12" height="200" fill="#4a3020" stroke="#1c130c" stroke-width="2"/>'
                 f'<ellipse cx="{x}" cy="{HORIZON + 40}" rx="30" ry="38" fill="#d84030" stroke="#1c130c" stroke-width="2"/>'
                 f'<circle cx="{x}" cy="{HORIZON + 40}" r="70" fill="#f0a040" opacity="0.18"/>')
    p.append(_vignette())
    return _compose(p)


def cave(rnd, rock='#4a5868', back='#2a3440', glow_c='#60d0e0', floor=('#56606a', '#2a3038')):
    p = [sp.sky('s', W, H, darker(back, 0.4), back, lighter(back, 0.1))]
    p.append(sp.glow('g1', 540, 420, 420, glow_c, 0.16))
    p.append((rad_grad('cg', [(0, glow_c, 0.45), (0.4, glow_c, 0.15), (1, glow_c, 0)]), ''))
    p.append(sp.ridge(rnd, W, 520, 200, mix(rock, back, 0.5), 8, sharp=True))
    p.append(_ground('f', floor[0], floor[1], 500))
    p.append(f'<path d="M0,0 H{W} V110 ' + ' '.join(
        f'Q{x + 30},{rnd.uniform(120, 200):.0f} {x + 60},{rnd.uniform(80, 130):.0f}' for x in range(0, W, 60))
        + ' V0 Z" fill="' + darker(rock, 0.35) + '" stroke="#1c130c" stroke-width="3"/>')
    for _ in range(16):
        p.append(sp.spike(rnd.uniform(0, W), rnd.uniform(90, 130), rnd.uniform(26, 60),
                          rnd.uniform(50, 160), darker(rock, 0.2)))
    for _ in range(9):
        x = rnd.uniform(0, W)
        p.append(sp.spike(x, 520 + rnd.uniform(0, 40), rnd.uniform(30, 70), rnd.uniform(60, 170), rock, down=False))
    for _ in range(7):
        x, y = rnd.uniform(0, W), rnd.uniform(560, 900)
        s = rnd.uniform(14, 30)
        p.append(f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{s * 3.5:.0f}" fill="url(#cg)"/>'
                 f'<path d="M{x - s / 2:.0f},{y:.0f} L{x:.0f},{y - s * 2:.0f} L{x + s / 2:.0f},{y:.0f} Z" '
                 f'fill="{glow_c}" stroke="#1c130c" stroke-width="2"/>'
                 f'<path d="M{x + s * 0.3:.0f},{y:.0f} L{x + s * 0.9:.0f},{y - s * 1.2:.0f} L{x + s * 1.2:.0f},{y:.0f} Z" '
                 f'fill="{lighter(glow_c, 0.3)}" stroke="#1c130c" stroke-width="2"/>')
    for _ in range(10):
        p.append(sp.rock(rnd, rnd.uniform(0, W), rnd.uniform(620, H), rnd.uniform(16, 46), rock))
    p.append(_vignette())
    return _compose(p)


def tomb(rnd):
    p = [sp.sky('s', W, H, '#1e1420', '#3a2632', '#4a3038')]
    for k, x in enumerate(range(60, W, 240)):
        p.append(f'<rect x="{x}" y="150" width="70" height="{HORIZON - 110}" fill="#5a4248" stroke="#1c130c" stroke-width="3"/>'
                 f'<rect x="{x - 12}" y="130" width="94" height="26" fill="#6a5058" stroke="#1c130c" stroke-width="3"/>'
                 f'<rect x="{x - 12}" y="{HORIZON + 20}" width="94" height="22" fill="#6a5058" stroke="#1c130c" stroke-width="3"/>')
        if k < 4:
            p.append(f'<path d="M{x + 70},{HORIZON - 60} v-160 a85,85 0 0 1 170,0 v160" fill="#2a1c24" stroke="#1c130c" stroke-width="3"/>')
            p.append(sp.torch(x + 155, 250, '#f08a40'))
    p.append(_ground('f', '#5a4444', '#2e2024', HORIZON + 40))
    for row in range(8):
        y = HORIZON + 40 + row * row * 5 + row * 14
        p.append(f'<path d="M0,{y:.0f} H{W}" stroke="#2a1c20" stroke-width="2" opacity="0.7"/>')
    for k in range(-9, 10):
        p.append(f'<path d="M{540 + k * 50},{HORIZON + 40} L{540 + k * 240},{H}" stroke="#2a1c20" stroke-width="2" opacity="0.6"/>')
    for _ in range(5):
        x, y = rnd.uniform(0, W), rnd.uniform(700, 920)
        p.append(f'<g transform="translate({x:.0f},{y:.0f}) rotate({rnd.uniform(-40, 40):.0f})">'
                 f'<rect x="-26" y="-4" width="52" height="8" rx="4" fill="#d8ccb4" stroke="#1c130c" stroke-width="2"/>'
                 f'<circle cx="-28" cy="-4" r="6" fill="#d8ccb4" stroke="#1c130c" stroke-width="2"/>'
                 f'<circle cx="-28" cy="4" r="6" fill="#d8ccb4" stroke="#1c130c" stroke-width="2"/>'
                 f'<circle cx="28" cy="-4" r="6" fill="#d8ccb4" stroke="#1c130c" stroke-width="2"/>'
                 f'<circle cx="28" cy="4" r="6" fill="#d8ccb4" stroke="#1c130c" stroke-width="2"/></g>')
    p.append(sp.glow('pg', 540, 500, 500, '#8a4aa0', 0.15))
    p.append(_vignette())
    return _compose(p)


def mine(rnd):
    p = [sp.sky('s', W, H, '#2a1c10', '#5a3e20', '#6a4a28')]
    p.append(sp.ridge(rnd, W, 440, 160, '#7a5a30', 7, sharp=True))
    p.append(_ground('f', '#9a7440', '#4a3218', HORIZON))
    for x in (120, 520, 920):
        p.append(f'<rect x="{x - 110}" y="150" width="22" height="{HORIZON - 140}" fill="#6a4424" stroke="#1c130c" stroke-width="3"/>'
                 f'<rect x="{x + 88}" y="150" width="22" height="{HORIZON - 140}" fill="#6a4424" stroke="#1c130c" stroke-width="3"/>'
                 f'<rect x="{x - 124}" y="134" width="248" height="26" fill="#7a5028" stroke="#1c130c" stroke-width="3"/>')
        p.append(f'<path d="M{x},{160} v30" stroke="#2a1c10" stroke-width="2"/>'
                 f'<circle cx="{x}" cy="208" r="60" fill="#f0b040" opacity="0.18"/>'
                 f'<rect x="{x - 11}" y="190" width="22" height="30" rx="4" fill="#f0c050" stroke="#1c130c" stroke-width="2"/>')
    for side in (-1, 1):
        p.append(f'<path d="M{540 + side * 30},{HORIZON} L{540 + side * 260},{H}" stroke="#3a3a40" stroke-width="10"/>')
    for k in range(12):
        t = (k / 12) ** 1.6
        y = HORIZON + (H - HORIZON) * t
        half = 30 + 230 * t
        p.append(f'<path d="M{540 - half - 20 * t:.0f},{y:.0f} H{540 + half + 20 * t:.0f}" stroke="#5a3a1c" stroke-width="{4 + 14 * t:.0f}"/>')
    for side in (-1, 1):
        p.append(f'<path d="M{540 + side * 30},{HORIZON} L{540 + side * 260},{H}" stroke="#8a8a94" stroke-width="6"/>')
    p.append(f'<path d="M800,{HORIZON + 120} h150 l-20,70 h-110 Z" fill="#5a5a62" stroke="#1c130c" stroke-width="3"/>'
             f'<circle cx="840" cy="{HORIZON + 195}" r="14" fill="#2a2a2e" stroke="#1c130c" stroke-width="2"/>'
             f'<circle cx="910" cy="{HORIZON + 195}" r="14" fill="#2a2a2e" stroke="#1c130c" stroke-width="2"/>')
    for _ in range(6):
        p.append(sp.rock(rnd, 820 + rnd.uniform(0, 110), HORIZON + 122, rnd.uniform(10, 20), '#c8a040'))
    for _ in range(9):
        p.append(sp.rock(rnd, rnd.uniform(0, W), rnd.uniform(640, H), rnd.uniform(16, 40), '#8a6a3a'))
    p.append(_vignette())
    return _compose(p)


def forest(rnd):
    p = [sp.sky('s', W, H, '#4a7060', '#a8c8a0', '#c8d8b0')]
    for i in range(24):
        p.append(sp.pine(rnd.uniform(0, W), HORIZON - 20 + rnd.uniform(-10, 20), rnd.uniform(200, 300), '#5a7e60', outline=False))
    for k in range(5):
        x = 140 + k * 220
        p.append(f'<path d="M{x},0 L{x + 60},0 L{x + 200},{H} L{x + 90},{H} Z" fill="#fff8d0" opacity="0.07"/>')
    p.append(_ground('g', '#5a8040', '#2e4a24'))
    for x in (30, 200, 880, 1050):
        p.append(f'<rect x="{x - 26}" y="0" width="52" height="{HORIZON + 80}" fill="#4a3424" stroke="#1c130c" stroke-width="3"/>'
                 f'<path d="M{x - 26},{HORIZON + 80} q-30,10 -50,30 M{x + 26},{HORIZON + 80} q30,10 50,30" stroke="#4a3424" stroke-width="14" fill="none"/>')
    p.append(f'<path d="M0,0 H{W} V80 Q800,180 540,100 Q260,180 0,90 Z" fill="#2e4a2c"/>')
    p.append(_tufts(rnd, 70, HORIZON + 60, H, '#3a5a26'))
    for _ in range(12):
        x, y = rnd.uniform(0, W), rnd.uniform(HORIZON + 100, H)
        p.append(f'<path d="M{x - 14:.0f},{y:.0f} q14,-40 28,0 Z" fill="#c86a50" stroke="#1c130c" stroke-width="1.5"/>'
                 f'<rect x="{x - 3:.0f}" y="{y:.0f}" width="6" height="12" fill="#e8dcc0"/>')
    p.append(_vignette())
    return _compose(p)


def passage(rnd):
    p = [sp.sky('s', W, H, '#2a2420', '#4a4038', '#5a4e44')]
    vx, vy = 540, 400
    p.append(f'<rect x="400" y="280" width="280" height="200" fill="#1a1410"/>')
    for side in (-1, 1):
        p.append(f'<path d="M{vx + side * 140},{280} L{vx + side * 560},-100 L{vx + side * 560},{H} L{vx + side * 140},{480} Z" fill="#6a5c4c"/>')
        for k in range(1, 7):
            t = k / 7
            x = vx + side * (140 + 420 * t)
            p.append(f'<path d="M{x:.0f},{280 - 380 * t:.0f} L{x:.0f},{480 + 480 * t:.0f}" stroke="#4a3e32" stroke-width="{2 + 5 * t:.0f}"/>')
        for k in range(8):
            y0 = 280 + k * 25
            p.append(f'<path d="M{vx + side * 140},{y0} L{vx + side * 560},{y0 + (y0 - 380) * 3:.0f}" stroke="#4a3e32" stroke-width="2" opacity="0.6"/>')
    p.append(f'<path d="M400,480 L680,480 L{W + 200},{H} L-200,{H} Z" fill="#7a6a58"/>')
    for k in range(10):
        t = (k / 10) ** 1.7
        y = 480 + (H - 480) * t
        p.append(f'<path d="M0,{y:.0f} H{W}" stroke="#5a4c3e" stroke-width="{1 + 3 * t:.1f}"/>')
    p.append(sp.torch(300, 300, '#f0a040'))
    p.append(sp.torch(780, 300, '#f0a040'))
    p.append(sp.glow('tg', 540, 700, 520, '#f0a040', 0.1))
    p.append(_vignette())
    return _compose(p)


def hall(rnd):
    """Inside a house of one of the class masters."""
    p = [sp.sky('s', W, H, '#4a2c1c', '#7a4a2c', '#8a5a34')]
    for x in range(0, W, 90):
        p.append(f'<rect x="{x}" y="0" width="90" height="{HORIZON + 40}" fill="none" stroke="#5a341c" stroke-width="3"/>')
    for x in (90, 990):
        p.append(f'<rect x="{x - 30}" y="0" width="60" height="{HORIZON + 60}" fill="#8a2a1c" stroke="#1c130c" stroke-width="3"/>')
    for x, col in ((300, '#e8dcc0'), (780, '#e8dcc0')):
        p.append(f'<rect x="{x - 55}" y="90" width="110" height="260" fill="{col}" stroke="#1c130c" stroke-width="3"/>'
                 f'<rect x="{x - 62}" y="80" width="124" height="14" fill="#5a341c"/>'
                 f'<rect x="{x - 62}" y="346" width="124" height="14" fill="#5a341c"/>'
                 f'<path d="M{x},{130} v190" stroke="#3a2a20" stroke-width="10" stroke-dasharray="30 14" opacity="0.7"/>')
    p.append(f'<rect x="440" y="120" width="200" height="120" fill="#c8a040" stroke="#1c130c" stroke-width="3"/>'
             f'<rect x="452" y="132" width="176" height="96" fill="#6a2a1a"/>'
             f'<circle cx="540" cy="180" r="34" fill="#e8c66a"/>')
    p.append(_ground('f', '#8a5a30', '#4a2c18', HORIZON + 40))
    for k in range(12):
        t = (k / 12) ** 1.5
        y = HORIZON + 40 + (H - HORIZON - 40) * t
        p.append(f'<path d="M0,{y:.0f} H{W}" stroke="#5a3418" stroke-width="{1 + 3 * t:.1f}"/>')
    p.append(f'<ellipse cx="540" cy="{HORIZON + 260}" rx="360" ry="90" fill="#8a2a24" opacity="0.75"/>'
             f'<ellipse cx="540" cy="{HORIZON + 260}" rx="330" ry="76" fill="none" stroke="#e0b040" stroke-width="3" opacity="0.7"/>')
    p.append(sp.glow('lg', 540, 300, 500, '#f8c060', 0.18))
    p.append(_vignette())
    return _compose(p)


BACKDROPS = {
    '银杏村': village, '村外': fields, '银杏山谷': valley, '银杏农场': farm,
    '高级之家': hall, '比奇城': town, '比奇城外': lambda r: fields(r, far_wall=True),
    '连接通道': passage, '天然洞穴': cave,
    '沃玛洞穴': lambda r: cave(r, '#4a3c48', '#26202c', '#e05a40', ('#4e4450', '#241e28')),
    '兽人古墓': tomb, '比奇矿区': mine, '森林': forest,
}


def add_all(batch):
    for name, fn in sorted(BACKDROPS.items()):
        batch.add(f'地图/{name}', W, H, fn(seeded(name)))
    for name in sorted(TEXTURES):
        batch.add(f'地图/{name}_纹理', W, H, texture_svg(name, seeded(name + '_纹理')))
    batch.add('地图/标题', 1080, 1920, title_svg(seeded('标题')))


def seeded(name):
    """A random source fixed by the picture's name, so adding a picture
    never changes the others."""
    return random.Random(zlib.crc32(name.encode('utf-8')))
