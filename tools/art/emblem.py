"""The ginkgo leaf: the title logo 界面/银杏 (512 x 512), the start
animation 特效/开始/0..15 (512 x 512), in which the leaf unfolds and glows, and
the window and application icon 应用图标/ginkgo-<size> at the sizes the desktops
ask for (the release builds make their .ico/.icns from these files)."""
import math

from svgkit import svg_doc, rad_grad, lin_grad, lighter, darker

S = 512
BASE = (256, 352)     # where the blade meets the stalk


def leaf_path(spread=1.0, size=1.0):
    """The fan-shaped, two-lobed blade; spread 0..1 opens the fan."""
    bx, by = BASE
    tmax = 0.18 + 0.88 * spread
    R = 230 * size
    pts = []
    n = 60
    for k in range(n + 1):
        th = -tmax + 2 * tmax * k / n
        notch = 0.2 * math.exp(-(th / 0.09) ** 2)
        wave = 0.018 * math.sin(th * 26)
        r = R * (1 - notch + wave) * (1 - 0.08 * (abs(th) / tmax) ** 3)
        pts.append((bx + r * math.sin(th), by - r * math.cos(th)))
    left, right = pts[0], pts[-1]
    cl = (bx + (left[0] - bx) * 0.35 - 10 * size, by - (by - left[1]) * 0.55)
    cr = (bx + (right[0] - bx) * 0.35 + 10 * size, by - (by - right[1]) * 0.55)
    d = f'M{bx},{by} Q{cl[0]:.1f},{cl[1]:.1f} {left[0]:.1f},{left[1]:.1f} '
    d += ' '.join(f'L{x:.1f},{y:.1f}' for x, y in pts[1:])
    d += f' Q{cr[0]:.1f},{cr[1]:.1f} {bx},{by} Z'
    return d, pts


def leaf(spread=1.0, glow=0.0, uid='a'):
    bx, by = BASE
    d, pts = leaf_path(spread)
    defs = (lin_grad(f'{uid}f', [(0, '#fff0a0'), (0.45, '#f4c840'), (1, '#c88418')],
                     user=(0, 120, 0, by)) +
            rad_grad(f'{uid}h', [(0, '#fff4c0', 0.9 * glow), (0.4, '#f8d060', 0.45 * glow),
                                 (1, '#f0a030', 0)]))
    out = [f'<circle cx="256" cy="250" r="250" fill="url(#{uid}h)"/>'] if glow > 0 else []
    out.append(f'<path d="M{bx},{by - 4} C{bx + 4},{by + 50} {bx + 22},{by + 90} {bx + 40},{by + 120}" '
               f'fill="none" stroke="#6a4410" stroke-width="15" stroke-linecap="round"/>'
               f'<path d="M{bx},{by - 4} C{bx + 4},{by + 50} {bx + 22},{by + 90} {bx + 40},{by + 120}" '
               f'fill="none" stroke="#c8902a" stroke-width="8" stroke-linecap="round"/>')
    out.append(f'<path d="{d}" fill="url(#{uid}f)" stroke="#6a4410" stroke-width="7" stroke-linejoin="round"/>')
    for k in range(2, len(pts) - 2, 4):
        x, y = pts[k]
        ex, ey = bx + (x - bx) * 0.93, by + (y - by) * 0.93
        out.append(f'<path d="M{bx},{by - 8} L{ex:.1f},{ey:.1f}" stroke="#b87818" stroke-width="2.2" opacity="0.55"/>')
    # a soft highlight on the upper left lobe
    hx, hy = pts[len(pts) // 4]
    out.append(f'<path d="M{bx - 20},{by - 60} Q{(bx + hx) / 2 - 30:.1f},{(by + hy) / 2 - 20:.1f} {hx + 20:.1f},{hy + 26:.1f}" '
               f'fill="none" stroke="#fffbe0" stroke-width="10" stroke-linecap="round" opacity="0.45"/>')
    return defs, ''.join(out)


def logo():
    defs, art = leaf(1.0, 0.55, 'L')
    ring = ('<circle cx="256" cy="262" r="236" fill="none" stroke="#8a6a3a" stroke-width="6" opacity="0.9"/>'
            '<circle cx="256" cy="262" r="226" fill="none" stroke="#e8c66a" stroke-width="2" opacity="0.6"/>')
    return svg_doc(S, S, ring + art, defs)


def start_frame(i, n=16):
    t = i / (n - 1)
    spread = min(1.0, 0.15 + 1.1 * t)
    glow = 0.25 + 0.75 * t
    defs, art = leaf(spread, glow, f's{i}')
    rays = []
    if t > 0.25:
        k = (t - 0.25) / 0.75
        for r in range(12):
            a = math.radians(r * 30 + 40 * t)
            x1, y1 = 256 + 250 * math.cos(a), 250 + 250 * math.sin(a)
            x2, y2 = 256 + 250 * math.cos(a + 0.09), 250 + 250 * math.sin(a + 0.09)
            rays.append(f'<path d="M256,250 L{x1:.1f},{y1:.1f} L{x2:.1f},{y2:.1f} Z" fill="#fff0b0" '
                        f'opacity="{0.22 * k:.2f}"/>')
    sparkle = []
    for r in range(8):
        a = math.radians(r * 45 + 200 * t)
        rr = 120 + 100 * t
        x, y = 256 + rr * math.cos(a), 250 + rr * math.sin(a) * 0.9
        s = 6 + 8 * math.sin(math.pi * t)
        sparkle.append(f'<path d="M{x:.1f},{y - s:.1f} L{x + s * 0.25:.1f},{y:.1f} L{x:.1f},{y + s:.1f} '
                       f'L{x - s * 0.25:.1f},{y:.1f} Z M{x - s:.1f},{y:.1f} L{x:.1f},{y + s * 0.25:.1f} '
                       f'L{x + s:.1f},{y:.1f} L{x:.1f},{y - s * 0.25:.1f} Z" fill="#fffbe0" opacity="{0.3 + 0.6 * t:.2f}"/>')
    scale = 0.55 + 0.45 * t
    body = (''.join(rays) + f'<g transform="translate(256,260) scale({scale:.3f}) translate(-256,-260)">{art}</g>'
            + ''.join(sparkle))
    return svg_doc(S, S, body, defs)


ICON_SIZES = (16, 32, 48, 64, 128, 256, 512, 1024)


def app_icon():
    """The title's leaf on a dark round tile, so it reads on light and dark
    task bars alike; the leaf is enlarged to fill the tile, since at 16 px
    every pixel of it counts."""
    defs, art = leaf(1.0, 0.0, 'I')
    tile = ('<circle cx="256" cy="256" r="250" fill="#2b2a1c"/>'
            '<circle cx="256" cy="256" r="236" fill="none" stroke="#e8c66a" stroke-width="14"/>')
    # the blade spans about y 120..352 and the stalk reaches 472: centre it all
    body = f'<g transform="translate(256,262) scale(0.92) translate(-262,-300)">{art}</g>'
    return svg_doc(S, S, tile + body, defs)


def add_all(batch, icons=None):
    batch.add('界面/银杏', S, S, logo())
    icon = app_icon()
    for size in ICON_SIZES:
        batch.add(f'应用图标/ginkgo-{size}', size, size, icon)
    for i in range(16):
        batch.add(f'特效/开始/{i}', S, S, start_frame(i))
