"""Ground textures for the fighting areas, seen from above.

A texture is 1080 x 960 and repeats every 480 rows: the game scrolls it by
up to half its height and then jumps back, so both halves are the same and
the top row continues the bottom row.
"""
import scenery_parts as sp
from svgkit import svg_doc, lin_grad, rad_grad, darker, lighter, mix

W, H, P = 1080, 960, 480


def _wrap(items):
    """Draw each (y, svg-at-origin) at y and one period above and below, so
    shapes crossing an edge come back on the other side."""
    out = []
    for y, g in items:
        for k in (-1, 0, 1, 2):
            yy = y + k * P
            if -200 < yy < H + 200:
                out.append(f'<g transform="translate(0,{yy:.1f})">{g}</g>')
    return ''.join(out)


def _base(gid, left, mid, right):
    # varies across only, so it tiles in y by itself
    return (lin_grad(gid, [(0, left), (0.5, mid), (1, right)], x2=1, y2=0),
            f'<rect width="{W}" height="{H}" fill="url(#{gid})"/>')


def _speckle(rnd, n, colours, r0, r1):
    items = []
    for _ in range(n):
        x, y = rnd.uniform(0, W), rnd.uniform(0, P)
        c = rnd.choice(colours)
        r = rnd.uniform(r0, r1)
        items.append((y, f'<ellipse cx="{x:.0f}" cy="0" rx="{r:.1f}" ry="{r * 0.7:.1f}" fill="{c}"/>'))
    return items


def _rocks(rnd, n, colour, r0, r1):
    return [(rnd.uniform(0, P), sp.rock(rnd, rnd.uniform(0, W), 0, rnd.uniform(r0, r1), colour))
            for _ in range(n)]


def _tufts(rnd, n, colour, s0=6, s1=12):
    return [(rnd.uniform(0, P), sp.grass_tuft(rnd.uniform(0, W), 0, rnd.uniform(s0, s1), colour))
            for _ in range(n)]


def _path(colour, x0, x1, wobble=40):
    """A band running the full height, wavy with the period."""
    d = (f'M{x0},0 C{x0 - wobble},{P * 0.33} {x0 + wobble},{P * 0.66} {x0},{P} '
         f'C{x0 - wobble},{P * 1.33} {x0 + wobble},{P * 1.66} {x0},{H} L{x1},{H} '
         f'C{x1 + wobble},{P * 1.66} {x1 - wobble},{P * 1.33} {x1},{P} '
         f'C{x1 + wobble},{P * 0.66} {x1 - wobble},{P * 0.33} {x1},0 Z')
    return f'<path d="{d}" fill="{colour}"/>'


def _flagstones(rnd, rows, cols, stone, gap, jitter=0.12):
    out = []
    rh = P / rows
    cw = W / cols
    for r in range(rows):
        off = (r % 2) * cw / 2
        for c in range(-1, cols + 1):
            x = c * cw + off
            shade = mix(stone, '#000' if rnd.random() < 0.5 else '#fff', rnd.uniform(0, jitter))
            for k in (0, 1):
                y = r * rh + k * P
                out.append(f'<rect x="{x + 3:.1f}" y="{y + 3:.1f}" width="{cw - 6:.1f}" height="{rh - 6:.1f}" '
                           f'rx="6" fill="{shade}" stroke="{gap}" stroke-width="3"/>')
    return ''.join(out)


def grass(rnd, light='#86b450', dark='#5e8e36', path=None):
    parts = [_base('b', dark, light, dark)]
    if path:
        parts.append(_path(path, 420, 660))
    items = _speckle(rnd, 260, [darker(light, 0.12), lighter(light, 0.12)], 6, 18)
    items += _tufts(rnd, 90, darker(dark, 0.15))
    items += [(rnd.uniform(0, P), f'<circle cx="{rnd.uniform(0, W):.0f}" cy="0" r="4" '
               f'fill="{rnd.choice(["#f0e070", "#f0a0b0", "#ffffff"])}"/>') for _ in range(50)]
    items += _rocks(rnd, 8, '#9a9482', 10, 24)
    return parts, items


def farm(rnd):
    parts = [_base('b', '#8a6a3a', '#a07a44', '#8a6a3a')]
    for i in range(9):
        x = 40 + i * 125
        parts.append(f'<rect x="{x}" y="0" width="60" height="{H}" fill="#6a4a26" opacity="0.7"/>')
    items = []
    for i in range(9):
        x = 70 + i * 125
        for k in range(8):
            items.append((k * P / 8 + rnd.uniform(-4, 4),
                          f'<g transform="translate({x},0)"><path d="M0,10 Q-16,-4 -14,-18 Q-4,-8 0,-2 '
                          f'Q4,-8 14,-18 Q16,-4 0,10 Z" fill="#6ea83a" stroke="#2a3a18" stroke-width="1.5"/></g>'))
    return parts, items


def valley(rnd):
    parts, items = grass(rnd, '#7aa84a', '#4e7a32')
    parts.append(_path('#5aa0c8', 760, 880, 60))
    parts.append(_path('#8ac8e0', 790, 850, 60))
    items += _rocks(rnd, 10, '#8a8a7a', 16, 34)
    return parts, items


def stone_floor(rnd, stone='#7a6e5e', gap='#3e342a'):
    parts = [_base('b', darker(stone, 0.3), stone, darker(stone, 0.3)),
             _flagstones(rnd, 6, 7, stone, gap)]
    items = _speckle(rnd, 80, [darker(stone, 0.2)], 3, 8)
    return parts, items


def cave_floor(rnd, rock='#56606a', glow='#60d0e0', crack='#2a3038'):
    parts = [_base('b', darker(rock, 0.35), rock, darker(rock, 0.35)),
             (rad_grad('cg', [(0, glow, 0.45), (0.4, glow, 0.15), (1, glow, 0)]), '')]
    items = _speckle(rnd, 200, [darker(rock, 0.15), lighter(rock, 0.1)], 8, 26)
    for _ in range(10):
        x, y = rnd.uniform(0, W), rnd.uniform(0, P)
        d = f'M{x:.0f},0 ' + ' '.join(f'l{rnd.uniform(-30, 30):.0f},{rnd.uniform(10, 30):.0f}' for _ in range(5))
        items.append((y, f'<path d="{d}" fill="none" stroke="{crack}" stroke-width="3"/>'))
    items += _rocks(rnd, 14, rock, 14, 36)
    for _ in range(6):
        x, y = rnd.uniform(0, W), rnd.uniform(0, P)
        items.append((y, f'<circle cx="{x:.0f}" cy="0" r="48" fill="url(#cg)"/>'
                         f'<path d="M{x - 8:.0f},6 L{x:.0f},-22 L{x + 8:.0f},6 Z M{x + 4:.0f},6 L{x + 14:.0f},-10 L{x + 18:.0f},6 Z" '
                         f'fill="{glow}" stroke="#1c130c" stroke-width="2"/>'))
    return parts, items


def tomb(rnd):
    parts, items = stone_floor(rnd, '#5a4448', '#2a1c20')
    for _ in range(5):
        x, y = rnd.uniform(0, W), rnd.uniform(0, P)
        items.append((y, f'<g transform="translate({x:.0f},0) rotate({rnd.uniform(0, 180):.0f})">'
                         f'<rect x="-24" y="-4" width="48" height="8" rx="4" fill="#d8ccb4" stroke="#1c130c" stroke-width="2"/>'
                         f'<circle cx="-26" cy="-4" r="6" fill="#d8ccb4"/><circle cx="-26" cy="4" r="6" fill="#d8ccb4"/>'
                         f'<circle cx="26" cy="-4" r="6" fill="#d8ccb4"/><circle cx="26" cy="4" r="6" fill="#d8ccb4"/></g>'))
    return parts, items


def mine(rnd):
    parts = [_base('b', '#6a4a24', '#9a7440', '#6a4a24')]
    parts.append(_path('#7a5a30', 380, 700, 10))
    items = _speckle(rnd, 180, ['#84602e', '#b08a4e'], 6, 20)
    items += _rocks(rnd, 10, '#8a6a3a', 12, 30)
    items += _rocks(rnd, 4, '#d0a840', 8, 14)
    for k in range(8):
        items.append((k * P / 8, '<rect x="400" y="-8" width="280" height="16" rx="3" fill="#5a3a1c" stroke="#2a1c0c" stroke-width="2"/>'))
    rails = ''.join(f'<rect x="{x}" y="0" width="12" height="{H}" fill="#8a8a94" stroke="#2a2a30" stroke-width="2"/>'
                    for x in (440, 628))
    return parts, items, rails


def forest_floor(rnd):
    parts = [_base('b', '#2e4a24', '#4a6a34', '#2e4a24')]
    items = _speckle(rnd, 220, ['#3e5a2a', '#5a7a3a', '#6a5a30'], 6, 18)
    for _ in range(60):
        items.append((rnd.uniform(0, P), sp.ginkgo_leaf(rnd.uniform(0, W), 0, rnd.uniform(0.6, 1.1),
                                                      rnd.uniform(0, 360), rnd.choice(['#c8a040', '#a86a30', '#8a9a40']), 0.9)))
    for _ in range(4):
        x = rnd.uniform(0, W)
        items.append((rnd.uniform(0, P), f'<path d="M{x:.0f},-60 q40,40 10,120" fill="none" stroke="#4a3424" stroke-width="14" stroke-linecap="round"/>'))
    items += _tufts(rnd, 40, '#2a4220')
    return parts, items


TEXTURES = {
    '村外': lambda r: grass(r, path='#c8a870'),
    '银杏农场': farm,
    '银杏山谷': valley,
    '比奇城外': lambda r: grass(r, '#90b858', '#648c3a', path='#b8a888'),
    '连接通道': stone_floor,
    '天然洞穴': cave_floor,
    '沃玛洞穴': lambda r: cave_floor(r, '#4e4450', '#e05a40', '#241e28'),
    '兽人古墓': tomb,
    '比奇矿区': mine,
    '森林': forest_floor,
}


def texture_svg(name, rnd):
    res = TEXTURES[name](rnd)
    parts, items = res[0], res[1]
    top = res[2] if len(res) > 2 else ''
    defs = ''.join(p[0] for p in parts if isinstance(p, tuple))
    body = ''.join(p[1] if isinstance(p, tuple) else p for p in parts)
    items.sort(key=lambda it: it[0])
    return svg_doc(W, H, body + _wrap(items) + top, defs)
