"""Shapes for the painted backdrops: hills, trees, houses, walls, rocks.

Every function returns SVG text; randomness comes from the random.Random
passed in, so each backdrop is the same on every run.
"""
import math

from svgkit import darker, lighter, mix, lin_grad

OUT = '#1c130c'


def ridge(rnd, w, y, amp, colour, n=9, bottom=None, opacity=1.0, sharp=False):
    """A band of hills: a smooth random skyline at about y, filled down to
    `bottom` (the picture's foot by default)."""
    bottom = bottom if bottom is not None else 4000
    xs = [w * i / n for i in range(n + 1)]
    ys = [y - rnd.uniform(0.2, 1.0) * amp for _ in xs]
    d = f'M-20,{bottom} L-20,{ys[0]:.1f} '
    for i in range(n):
        x0, y0, x1, y1 = xs[i], ys[i], xs[i + 1], ys[i + 1]
        if sharp:
            mx = (x0 + x1) / 2 + rnd.uniform(-0.2, 0.2) * (x1 - x0)
            d += f'L{mx:.1f},{min(y0, y1) - amp * rnd.uniform(0.1, 0.5):.1f} L{x1:.1f},{y1:.1f} '
        else:
            d += f'C{x0 + (x1 - x0) * 0.45:.1f},{y0:.1f} {x1 - (x1 - x0) * 0.45:.1f},{y1:.1f} {x1:.1f},{y1:.1f} '
    d += f'L{w + 20},{ys[-1]:.1f} L{w + 20},{bottom} Z'
    return f'<path d="{d}" fill="{colour}" opacity="{opacity}"/>'


def sky(gid, w, h, top, bottom, horizon=None):
    stops = [(0, top), (1, bottom)] if horizon is None else [(0, top), (0.6, bottom), (1, horizon)]
    return (lin_grad(gid, stops), f'<rect width="{w}" height="{h}" fill="url(#{gid})"/>')


def glow(gid, cx, cy, r, colour, opacity):
    from svgkit import rad_grad
    return (rad_grad(gid, [(0, colour, opacity), (0.5, colour, opacity * 0.4), (1, colour, 0)]),
            f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="url(#{gid})"/>')


def tree(rnd, x, y, size, leaf, trunk='#5a3a24', outline=True):
    """A round-crowned tree standing at (x, y)."""
    s = size
    out = [f'<path d="M{x - s * 0.07:.1f},{y} L{x - s * 0.04:.1f},{y - s * 0.55:.1f} '
           f'L{x + s * 0.04:.1f},{y - s * 0.55:.1f} L{x + s * 0.08:.1f},{y} Z" fill="{trunk}" '
           + (f'stroke="{OUT}" stroke-width="2"' if outline else '') + '/>']
    blobs = [(0, -0.72, 0.36), (-0.24, -0.58, 0.26), (0.25, -0.6, 0.27), (-0.1, -0.9, 0.25),
             (0.16, -0.86, 0.24)]
    for i, (dx, dy, r) in enumerate(blobs):
        rr = r * s * rnd.uniform(0.9, 1.1)
        c = mix(leaf, '#000000', 0.12) if i in (1, 2) else leaf
        out.append(f'<circle cx="{x + dx * s:.1f}" cy="{y + dy * s:.1f}" r="{rr:.1f}" fill="{c}" '
                   + (f'stroke="{OUT}" stroke-width="2"' if outline else '') + '/>')
    for dx, dy, r in blobs[3:]:
        out.append(f'<circle cx="{x + dx * s - r * s * 0.25:.1f}" cy="{y + dy * s - r * s * 0.3:.1f}" '
                   f'r="{r * s * 0.45:.1f}" fill="{lighter(leaf, 0.25)}" opacity="0.6"/>')
    return ''.join(out)


def pine(x, y, size, leaf, trunk='#4a3020', outline=True):
    s = size
    out = [f'<rect x="{x - s * 0.05:.1f}" y="{y - s * 0.2:.1f}" width="{s * 0.1:.1f}" height="{s * 0.2:.1f}" fill="{trunk}"/>']
    for i in range(3):
        top = y - s * (0.45 + 0.28 * i) - s * 0.3
        base = y - s * (0.15 + 0.26 * i)
        half = s * (0.36 - 0.08 * i)
        st = f'stroke="{OUT}" stroke-width="2"' if outline else ''
        out.append(f'<path d="M{x - half:.1f},{base:.1f} L{x:.1f},{top:.1f} L{x + half:.1f},{base:.1f} Z" '
                   f'fill="{mix(leaf, "#000", 0.08 * (2 - i))}" {st} stroke-linejoin="round"/>')
    return ''.join(out)


def house(x, y, w, h, wall='#e8d8b8', roof='#4a4a5a', wood='#6a4428', door=True):
    """A small house with an upturned tiled roof; (x, y) is the foot of the
    front wall's left corner."""
    rh = h * 0.55
    out = [f'<rect x="{x:.1f}" y="{y - h:.1f}" width="{w:.1f}" height="{h:.1f}" fill="{wall}" '
           f'stroke="{OUT}" stroke-width="2.5"/>',
           f'<rect x="{x:.1f}" y="{y - h:.1f}" width="{w:.1f}" height="{h * 0.12:.1f}" fill="{wood}"/>']
    for px in (x, x + w - w * 0.06):
        out.append(f'<rect x="{px:.1f}" y="{y - h:.1f}" width="{w * 0.06:.1f}" height="{h:.1f}" fill="{wood}" '
                   f'stroke="{OUT}" stroke-width="1.5"/>')
    ov = w * 0.16
    d = (f'M{x - ov:.1f},{y - h + 4:.1f} Q{x - ov * 0.2:.1f},{y - h - rh * 0.1:.1f} {x + w * 0.12:.1f},{y - h - rh * 0.55:.1f} '
         f'L{x + w * 0.5:.1f},{y - h - rh:.1f} L{x + w * 0.88:.1f},{y - h - rh * 0.55:.1f} '
         f'Q{x + w + ov * 0.2:.1f},{y - h - rh * 0.1:.1f} {x + w + ov:.1f},{y - h + 4:.1f} '
         f'Q{x + w * 0.5:.1f},{y - h - rh * 0.12:.1f} {x - ov:.1f},{y - h + 4:.1f} Z')
    out.append(f'<path d="{d}" fill="{roof}" stroke="{OUT}" stroke-width="2.5" stroke-linejoin="round"/>')
    for k in range(1, 6):
        t = k / 6
        out.append(f'<path d="M{x + w * t:.1f},{y - h - rh * (1 - abs(t - 0.5) * 2) * 0.85 + 6:.1f} '
                   f'L{x - ov + (w + 2 * ov) * t:.1f},{y - h + 2:.1f}" stroke="{lighter(roof, 0.18)}" '
                   f'stroke-width="2" opacity="0.6"/>')
    out.append(f'<path d="M{x + w * 0.1:.1f},{y - h - rh * 0.6:.1f} L{x + w * 0.5:.1f},{y - h - rh - 2:.1f} '
               f'L{x + w * 0.9:.1f},{y - h - rh * 0.6:.1f}" fill="none" stroke="{darker(roof, 0.3)}" stroke-width="5" stroke-linecap="round"/>')
    if door:
        dw = w * 0.22
        out.append(f'<rect x="{x + w * 0.39:.1f}" y="{y - h * 0.62:.1f}" width="{dw:.1f}" height="{h * 0.62:.1f}" '
                   f'fill="{darker(wood, 0.2)}" stroke="{OUT}" stroke-width="2"/>')
        for wx in (x + w * 0.14, x + w * 0.68):
            out.append(f'<rect x="{wx:.1f}" y="{y - h * 0.7:.1f}" width="{w * 0.18:.1f}" height="{h * 0.28:.1f}" '
                       f'fill="#f0c060" opacity="0.85" stroke="{OUT}" stroke-width="2"/>'
                       f'<path d="M{wx + w * 0.09:.1f},{y - h * 0.7:.1f} v{h * 0.28:.1f} M{wx:.1f},{y - h * 0.56:.1f} h{w * 0.18:.1f}" '
                       f'stroke="{wood}" stroke-width="2"/>')
    return ''.join(out)


def wall(x0, x1, y, h, stone='#8a8070', cap='#6a6058'):
    """A city wall with battlements from x0 to x1, its foot at y."""
    out = [f'<rect x="{x0:.1f}" y="{y - h:.1f}" width="{x1 - x0:.1f}" height="{h:.1f}" fill="{stone}" '
           f'stroke="{OUT}" stroke-width="2.5"/>']
    step = 34
    x = x0
    while x < x1 - 10:
        out.append(f'<rect x="{x:.1f}" y="{y - h - 18:.1f}" width="{min(20, x1 - x):.1f}" height="20" fill="{cap}" '
                   f'stroke="{OUT}" stroke-width="2"/>')
        x += step
    for row in range(1, int(h // 28) + 1):
        yy = y - h + row * 28
        off = 0 if row % 2 else 22
        out.append(f'<path d="M{x0:.1f},{yy:.1f} H{x1:.1f}" stroke="{darker(stone, 0.2)}" stroke-width="1.5" opacity="0.7"/>')
        xx = x0 + off
        while xx < x1:
            out.append(f'<path d="M{xx:.1f},{yy - 28:.1f} v28" stroke="{darker(stone, 0.2)}" stroke-width="1.5" opacity="0.6"/>')
            xx += 44
    return ''.join(out)


def rock(rnd, x, y, r, colour):
    n = 7
    pts = []
    for i in range(n):
        a = math.pi + math.pi * i / (n - 1)
        rr = r * rnd.uniform(0.7, 1.1)
        pts.append((x + rr * math.cos(a), y + rr * math.sin(a) * 0.8))
    d = 'M' + ' L'.join(f'{px:.1f},{py:.1f}' for px, py in pts) + ' Z'
    hl = pts[2]
    return (f'<path d="{d}" fill="{colour}" stroke="{OUT}" stroke-width="2" stroke-linejoin="round"/>'
            f'<path d="M{pts[1][0]:.1f},{pts[1][1]:.1f} L{hl[0]:.1f},{hl[1]:.1f} L{pts[3][0]:.1f},{pts[3][1]:.1f}" '
            f'fill="none" stroke="{lighter(colour, 0.3)}" stroke-width="3" opacity="0.6"/>')


def spike(x, y, w, h, colour, down=True):
    """A stalactite (down) or stalagmite."""
    tip = y + h if down else y - h
    return (f'<path d="M{x - w / 2:.1f},{y:.1f} Q{x - w * 0.1:.1f},{(y + tip) / 2:.1f} {x:.1f},{tip:.1f} '
            f'Q{x + w * 0.15:.1f},{(y + tip) / 2:.1f} {x + w / 2:.1f},{y:.1f} Z" fill="{colour}" '
            f'stroke="{OUT}" stroke-width="2"/>')


def torch(x, y, flame='#f0a030'):
    return (f'<rect x="{x - 4}" y="{y}" width="8" height="34" fill="#4a3020" stroke="{OUT}" stroke-width="2"/>'
            f'<circle cx="{x}" cy="{y - 8}" r="46" fill="{flame}" opacity="0.16"/>'
            f'<circle cx="{x}" cy="{y - 8}" r="22" fill="{flame}" opacity="0.25"/>'
            f'<path d="M{x - 9},{y} Q{x - 10},{y - 16} {x},{y - 30} Q{x + 10},{y - 16} {x + 9},{y} Z" '
            f'fill="{flame}" stroke="{OUT}" stroke-width="2"/>'
            f'<path d="M{x - 4},{y} Q{x - 4},{y - 9} {x},{y - 17} Q{x + 4},{y - 9} {x + 4},{y} Z" fill="#fff0b0"/>')


def grass_tuft(x, y, s, colour):
    return (f'<path d="M{x - s:.1f},{y:.1f} Q{x - s * 0.6:.1f},{y - s * 1.2:.1f} {x - s * 0.9:.1f},{y - s * 2:.1f} '
            f'Q{x - s * 0.2:.1f},{y - s:.1f} {x:.1f},{y - s * 2.4:.1f} Q{x + s * 0.2:.1f},{y - s:.1f} '
            f'{x + s * 1.0:.1f},{y - s * 1.8:.1f} Q{x + s * 0.6:.1f},{y - s * 1.0:.1f} {x + s:.1f},{y:.1f} Z" '
            f'fill="{colour}"/>')


def ginkgo_leaf(x, y, s, rot, colour, opacity=1.0):
    """A small fan-shaped ginkgo leaf, stem down, for scattering."""
    return (f'<g transform="translate({x:.1f},{y:.1f}) rotate({rot:.1f}) scale({s:.3f})" opacity="{opacity}">'
            f'<path d="M0,0 L0,-10 C-14,-12 -22,-22 -20,-30 Q-10,-36 0,-30 Q10,-36 20,-30 '
            f'C22,-22 14,-12 0,-10" fill="{colour}" stroke="{darker(colour, 0.35)}" stroke-width="1.5"/>'
            f'<path d="M0,-11 L0,-29" stroke="{darker(colour, 0.2)}" stroke-width="1.2"/></g>')
