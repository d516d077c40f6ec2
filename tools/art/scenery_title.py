"""The title screen backdrop, 1080 x 1920: dusk over the hills, an old
ginkgo tree in gold, leaves drifting down."""
import math

import scenery_parts as sp
from svgkit import svg_doc, lin_grad, rad_grad, darker, mix

W, H = 1080, 1920


def _pagoda(x, y, s, colour):
    out = []
    for k in range(5):
        w = s * (1.0 - 0.15 * k)
        yy = y - k * s * 0.42
        out.append(f'<rect x="{x - w * 0.32:.0f}" y="{yy - s * 0.3:.0f}" width="{w * 0.64:.0f}" height="{s * 0.3:.0f}" fill="{colour}"/>')
        out.append(f'<path d="M{x - w * 0.62:.0f},{yy - s * 0.28:.0f} Q{x - w * 0.3:.0f},{yy - s * 0.36:.0f} {x:.0f},{yy - s * 0.5:.0f} '
                   f'Q{x + w * 0.3:.0f},{yy - s * 0.36:.0f} {x + w * 0.62:.0f},{yy - s * 0.28:.0f} Z" fill="{colour}"/>')
    out.append(f'<path d="M{x},{y - 5 * s * 0.42 - s * 0.1:.0f} v-{s * 0.5:.0f}" stroke="{colour}" stroke-width="5"/>')
    return ''.join(out)


def _ginkgo_tree(rnd, x, y, s):
    out = [f'<path d="M{x - s * 0.09:.0f},{y} C{x - s * 0.05:.0f},{y - s * 0.4:.0f} {x - s * 0.12:.0f},{y - s * 0.6:.0f} '
           f'{x - s * 0.02:.0f},{y - s * 0.9:.0f} L{x + s * 0.05:.0f},{y - s * 0.9:.0f} '
           f'C{x + s * 0.02:.0f},{y - s * 0.6:.0f} {x + s * 0.1:.0f},{y - s * 0.4:.0f} {x + s * 0.14:.0f},{y} Z" '
           f'fill="#3a2418" stroke="#1c130c" stroke-width="3"/>']
    for ang, ln in ((-40, 0.45), (-70, 0.35), (30, 0.42), (60, 0.3), (-10, 0.3)):
        a = math.radians(ang - 90)
        bx, by = x, y - s * 0.62
        out.append(f'<path d="M{bx:.0f},{by:.0f} Q{bx + math.cos(a) * s * ln * 0.5:.0f},{by + math.sin(a) * s * ln * 0.7:.0f} '
                   f'{bx + math.cos(a) * s * ln:.0f},{by + math.sin(a) * s * ln:.0f}" stroke="#3a2418" '
                   f'stroke-width="{s * 0.03:.0f}" fill="none" stroke-linecap="round"/>')
    golds = ['#f0c040', '#e8a830', '#f8d860', '#d89020']
    for _ in range(70):
        a = rnd.uniform(0, 2 * math.pi)
        r = s * 0.42 * math.sqrt(rnd.random())
        cx = x + math.cos(a) * r * 1.25
        cy = y - s * 0.98 + math.sin(a) * r * 0.7
        out.append(f'<circle cx="{cx:.0f}" cy="{cy:.0f}" r="{rnd.uniform(s * 0.06, s * 0.12):.0f}" '
                   f'fill="{rnd.choice(golds)}" opacity="0.92"/>')
    for _ in range(30):
        a = rnd.uniform(0, 2 * math.pi)
        r = s * 0.4 * math.sqrt(rnd.random())
        out.append(sp.ginkgo_leaf(x + math.cos(a) * r * 1.25, y - s * 1.0 + math.sin(a) * r * 0.7,
                                  rnd.uniform(1.0, 1.8), rnd.uniform(0, 360), '#f8d050'))
    return ''.join(out)


def title_svg(rnd):
    defs = (lin_grad('sky', [(0, '#141026'), (0.35, '#3a2a4a'), (0.55, '#a05a48'), (0.68, '#f0a860'),
                             (0.74, '#f8d8a0')]) +
            rad_grad('sun', [(0, '#fff4d0', 0.95), (0.2, '#f8d890', 0.6), (1, '#f0a060', 0)]) +
            lin_grad('mist', [(0, '#f8e0c0', 0), (0.5, '#f8e0c0', 0.45), (1, '#f8e0c0', 0)]) +
            lin_grad('foot', [(0, '#1e1610', 0), (0.35, '#1e1610', 0.85), (1, '#17120d', 1)]))
    p = [f'<rect width="{W}" height="{H}" fill="url(#sky)"/>']
    for _ in range(90):
        y = rnd.uniform(0, 700)
        p.append(f'<circle cx="{rnd.uniform(0, W):.0f}" cy="{y:.0f}" r="{rnd.uniform(1, 2.6):.1f}" '
                 f'fill="#fff8e0" opacity="{max(0.1, 0.9 - y / 800):.2f}"/>')
    p.append(f'<circle cx="620" cy="1330" r="420" fill="url(#sun)"/>')
    p.append(sp.ridge(rnd, W, 1250, 260, '#6a4a5a', 5, sharp=True, opacity=0.85))
    p.append(_pagoda(300, 1200, 120, '#4a3444'))
    p.append(sp.ridge(rnd, W, 1330, 180, '#4a3444', 6, sharp=True))
    p.append(f'<rect y="1280" width="{W}" height="200" fill="url(#mist)"/>')
    p.append(sp.ridge(rnd, W, 1430, 120, '#2e2230', 7))
    p.append(sp.ridge(rnd, W, 1520, 70, '#221a1e', 9))
    p.append(_ginkgo_tree(rnd, 780, 1570, 760))
    for _ in range(60):
        p.append(sp.ginkgo_leaf(rnd.uniform(0, W), rnd.uniform(300, 1800), rnd.uniform(0.8, 1.8),
                                rnd.uniform(0, 360), rnd.choice(['#f0c040', '#f8d860', '#e8a830']),
                                rnd.uniform(0.55, 1.0)))
    p.append(f'<rect y="1380" width="{W}" height="{H - 1380}" fill="url(#foot)"/>')
    return svg_doc(W, H, ''.join(p), defs)
