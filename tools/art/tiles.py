"""Manifest pictures: icons on tiles, skill tiles, creature silhouettes,
their corpses and the animated companions."""
import math

from svgkit import (darker, lighter, mix, lin_grad, rad_grad, shadow_filter,
                    outline_filter, svg_doc, measure)

TILE_FACE = '#2a2118'
TILE_EDGE = '#8a6a3a'


def _size(entry, default):
    v = entry.opt('size')
    if not v:
        return default, default
    if 'x' in v:
        w, h = v.split('x')
        return int(w), int(h)
    return int(v), int(v)


def _layers_svg(icons, entry, box, cx, cy, uid, shade=True, colour_fn=None,
                extra_rot=0.0, flip_all=False):
    """The icon layers of an entry inside a square box centred at (cx, cy).
    Returns (defs, content)."""
    defs, out = [], []
    for i, ly in enumerate(entry.layers):
        col = ly.colour or entry.tint
        if colour_fn:
            col = colour_fn(col)
        gid = f'{uid}L{i}'
        if shade:
            defs.append(lin_grad(gid, [(0, lighter(col, 0.38)), (0.55, col),
                                       (1, darker(col, 0.32))],
                                 user=(0, 0, 0, 512)))
            fill = f'url(#{gid})'
        else:
            fill = col
        s = box * ly.scale / 512.0
        # mirroring the whole picture mirrors the layer offsets as well
        mirror = -1 if flip_all else 1
        x = cx + mirror * ly.dx * box / 100.0
        y = cy + ly.dy * box / 100.0
        fx = -s if (ly.flip != flip_all) else s
        t = (f'translate({x:.2f},{y:.2f}) rotate({mirror * ly.rot + extra_rot:.2f}) '
             f'scale({fx:.5f},{s:.5f}) translate(-256,-256)')
        g = f'<g transform="{t}">{icons.paint(ly.icon, fill)}</g>'
        if i > 0:
            # a dark rim keeps an overlaid sign apart from the icon beneath
            g = f'<g filter="url(#{uid}rim)">{g}</g>'
        out.append(g)
    if len(entry.layers) > 1:
        defs.append(outline_filter(f'{uid}rim', max(1.0, box / 70.0), '#140e08', 0.95))
    return ''.join(defs), ''.join(out)


def tile_svg(icons, entry, skill=False):
    w, h = _size(entry, 128)
    S = min(w, h)
    face = entry.opt('bg', TILE_FACE)
    edge = entry.opt('edge', '#b08a4a' if skill else TILE_EDGE)
    glow = entry.opt('glow')
    tint = entry.tint
    r = S * 0.15
    ew = max(2.0, S / 40.0)
    defs = [
        lin_grad('face', [(0, lighter(face, 0.10)), (0.5, face), (1, darker(face, 0.25))]),
        rad_grad('halo', [(0, glow or tint, 0.42 if glow else 0.20),
                          (0.6, glow or tint, 0.08), (1, glow or tint, 0)]),
        shadow_filter('sh', 0, S * 0.02, S * 0.018, 0.75),
        lin_grad('shine', [(0, '#ffffff', 0.10), (0.45, '#ffffff', 0.02), (1, '#ffffff', 0)]),
    ]
    body = [
        f'<rect x="{ew / 2 + 1:.2f}" y="{ew / 2 + 1:.2f}" width="{w - ew - 2:.2f}" '
        f'height="{h - ew - 2:.2f}" rx="{r:.2f}" fill="url(#face)" '
        f'stroke="{edge}" stroke-width="{ew:.2f}"/>',
        f'<rect x="{ew + 3:.2f}" y="{ew + 3:.2f}" width="{w - 2 * ew - 6:.2f}" '
        f'height="{h - 2 * ew - 6:.2f}" rx="{r * 0.75:.2f}" fill="none" '
        f'stroke="{lighter(edge, 0.3)}" stroke-opacity="0.22" stroke-width="1"/>',
        f'<circle cx="{w / 2}" cy="{h / 2}" r="{S * 0.46:.2f}" fill="url(#halo)"/>',
    ]
    if skill:
        # a faint ring behind skill glyphs sets them apart from items
        body.append(f'<circle cx="{w / 2}" cy="{h / 2}" r="{S * 0.38:.2f}" fill="none" '
                    f'stroke="{tint}" stroke-opacity="0.25" stroke-width="{S / 64:.2f}"/>')
    box = S * entry.num('scale', 0.74)
    ld, lc = _layers_svg(icons, entry, box, w / 2, h / 2, 'i',
                         shade=not entry.flag('flat'),
                         extra_rot=entry.num('rot', 0), flip_all=entry.flag('flip'))
    defs.append(ld)
    body.append(f'<g filter="url(#sh)">{lc}</g>')
    body.append(f'<rect x="{ew + 2:.2f}" y="{ew + 2:.2f}" width="{w - 2 * ew - 4:.2f}" '
                f'height="{(h - 2 * ew) * 0.45:.2f}" rx="{r * 0.8:.2f}" fill="url(#shine)"/>')
    return w, h, svg_doc(w, h, ''.join(body), ''.join(defs))


# ---------------------------------------------------------------- creatures

def _creature_shape(icons, entry, uid, colour_fn=None):
    """The layers drawn in a 512 box, and their measured bounding box."""
    ld, lc = _layers_svg(icons, entry, 512, 256, 256, uid, colour_fn=colour_fn,
                         extra_rot=entry.num('rot', 0), flip_all=entry.flag('flip'))
    bb = measure(f'<defs>{ld}</defs>{lc}') or (0, 0, 512, 512)
    return ld, lc, bb


def _fit(bb, maxw, maxh):
    bw, bh = bb[2] - bb[0], bb[3] - bb[1]
    return min(maxw / bw, maxh / bh)


def _creature_body(icons, entry, w, h, uid, colour_fn=None):
    """Silhouette standing on the bottom of its canvas (its bounding box
    fills `scale` of the canvas), with a soft ground shadow. Returns
    (defs, ground, body) for the caller to wrap."""
    S = min(w, h)
    ld, lc, bb = _creature_shape(icons, entry, uid, colour_fn)
    sc = entry.num('scale', 0.9)
    k = _fit(bb, w * 0.94 * sc, h * 0.9 * sc)
    ground_y = h - S * 0.045 - entry.num('lift', 0) * S / 100.0
    t = (f'translate({w / 2:.2f},{ground_y:.2f}) scale({k:.5f}) '
         f'translate({-(bb[0] + bb[2]) / 2:.2f},{-bb[3]:.2f})')
    defs = [ld, outline_filter(f'{uid}o', max(1.0, S / 128.0), '#140e08', 0.85),
            rad_grad(f'{uid}g', [(0, '#000000', 0.45), (1, '#000000', 0)])]
    sw = min(S * 0.4, (bb[2] - bb[0]) * k * 0.6)
    ground = (f'<ellipse cx="{w / 2}" cy="{h - S * 0.045:.2f}" rx="{sw:.2f}" '
              f'ry="{S * 0.045:.2f}" fill="url(#{uid}g)"/>')
    return ''.join(defs), ground, f'<g filter="url(#{uid}o)"><g transform="{t}">{lc}</g></g>'


def creature_svg(icons, entry):
    w, h = _size(entry, 256)
    defs, ground, body = _creature_body(icons, entry, w, h, 'c')
    return w, h, svg_doc(w, h, ground + body, defs)


def corpse_svg(icons, entry):
    """The same silhouette darkened, lying down and half see-through: tall
    shapes turn a quarter onto their side, wide ones (beasts) roll onto
    their back; `lie=90` or `lie=180` chooses."""
    w, h = _size(entry, 256)
    S = min(w, h)
    dark = lambda c: mix(darker(c, 0.42), '#4a3428', 0.3)
    ld, lc, bb = _creature_shape(icons, entry, 'd', dark)
    bw, bh = bb[2] - bb[0], bb[3] - bb[1]
    lie = entry.opt('lie') or ('180' if bw > bh * 1.15 else '90')
    cx, cy = (bb[0] + bb[2]) / 2, (bb[1] + bb[3]) / 2
    if lie == '180':
        # upside down but still facing the same way: a mirror in y
        turn = 'scale(1,-1)'
        rw, rh = bw, bh
    else:
        # fall backwards: the head goes away from the character
        turn = 'rotate(90)'
        rw, rh = bh, bw
    sc = entry.num('scale', 0.9)
    k = min(w * 0.94 * sc / rw, h * 0.55 / rh)
    gy = h - S * 0.05
    t = (f'translate({w / 2:.2f},{gy - rh * k / 2:.2f}) scale({k:.5f}) {turn} '
         f'translate({-cx:.2f},{-cy:.2f})')
    defs = [ld, outline_filter('do', max(1.0, S / 128.0), '#0e0905', 0.8),
            rad_grad('dg', [(0, '#1a0c08', 0.55), (1, '#1a0c08', 0)])]
    content = (f'<ellipse cx="{w / 2}" cy="{h - S * 0.06:.2f}" rx="{min(S * 0.44, rw * k * 0.6):.2f}" '
               f'ry="{S * 0.06:.2f}" fill="url(#dg)"/>'
               f'<g opacity="0.72" filter="url(#do)"><g transform="{t}">{lc}</g></g>')
    return w, h, svg_doc(w, h, content, ''.join(defs))


# ---------------------------------------------------------------- companions

WALK = [(0, 0, 0), (-3, 0.98, 2), (-5, 1.0, 3), (0, 1.0, 0), (-3, 0.98, -2), (-5, 1.0, -3)]
ATTACK = [(-4, 0.0, -6), (8, 0.0, 7), (4, 0.0, 3)]


def companion_frames(icons, entry):
    """Standing frame, six walking frames and three attack frames of a
    summoned creature or pet; they face right, towards the monsters."""
    w, h = _size(entry, 256)
    S = min(w, h)
    frames = {'站立': (0, 0, 0, 1.0)}
    for i, (bob, sq, lean) in enumerate(WALK):
        frames[f'走{i}'] = (0, bob, lean, sq or 1.0)
    for i, (dx, _, lean) in enumerate(ATTACK):
        frames[f'攻击{i}'] = (dx, -abs(dx) * 0.3, lean, 1.0)
    out = {}
    for key, (dx, bob, lean, sq) in frames.items():
        defs, ground, body = _creature_body(icons, entry, w, h, 'm')
        px = dx * S / 100.0
        py = bob * S / 100.0
        pivot_y = h - S * 0.05
        t = (f'translate({w / 2 + px:.2f},{pivot_y + py:.2f}) rotate({lean}) '
             f'scale({2 - sq:.3f},{sq:.3f}) translate({-w / 2:.2f},{-pivot_y:.2f})')
        content = ground + f'<g transform="{t}">{body}</g>'
        if key.startswith('攻击') and key != '攻击0':
            # a short swipe in front of the creature on the strike frames
            k = 1.0 if key == '攻击1' else 0.55
            content += _swipe(w, h, S, k, entry.opt('swipe', '#f4e2b0'))
        out[key] = svg_doc(w, h, content, defs)
    return w, h, out


def _swipe(w, h, S, k, col):
    cx, cy, r = w * 0.62, h * 0.55, S * 0.34
    a0, a1 = math.radians(-60), math.radians(50)
    x0, y0 = cx + r * math.cos(a0), cy + r * math.sin(a0)
    x1, y1 = cx + r * math.cos(a1), cy + r * math.sin(a1)
    xi, yi = cx + r * 0.8 * math.cos(a1), cy + r * 0.8 * math.sin(a1)
    x2, y2 = cx + r * 0.8 * math.cos(a0), cy + r * 0.8 * math.sin(a0)
    d = (f'M{x0:.1f},{y0:.1f} A{r:.1f},{r:.1f} 0 0 1 {x1:.1f},{y1:.1f} '
         f'L{xi:.1f},{yi:.1f} A{r * 0.8:.1f},{r * 0.8:.1f} 0 0 0 {x2:.1f},{y2:.1f} Z')
    return f'<path d="{d}" fill="{col}" opacity="{0.7 * k:.2f}"/>'
