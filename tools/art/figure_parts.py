"""Body and clothes of the character figure, drawn from a Pose.

`dressed(P, outfit)` returns the whole figure without hair and weapon: the
bare body with the outfit's garments over each part, back to front.
"""
from figure_pose import OUT, limb, shape, line, lerp, offset, pts
from svgkit import darker, lighter

SKIN = '#eac39c'
SKIN_FAR = '#d3a77e'

# torso outlines in the upright frame: back edge top to bottom, then front
# edge bottom to top
TORSO = {
    False: [(110, 120), (98, 136), (102, 170), (107, 200), (103, 238),
            (151, 238), (149, 200), (154, 168), (159, 138), (149, 120)],
    True: [(114, 120), (104, 138), (109, 176), (113, 200), (100, 240),
           (154, 240), (144, 200), (153, 172), (155, 150), (146, 120)],
}


def _smooth(points):
    """A closed path through the points with softened corners."""
    n = len(points)
    d = ''
    for i in range(n):
        p0 = points[i]
        p1 = points[(i + 1) % n]
        mid = lerp(p0, p1, 0.5)
        if i == 0:
            d = f'M{mid[0]:.1f},{mid[1]:.1f}'
        else:
            d += f' Q{p0[0]:.1f},{p0[1]:.1f} {mid[0]:.1f},{mid[1]:.1f}'
    p0 = points[0]
    mid = lerp(points[0], points[1], 0.5)
    d += f' Q{p0[0]:.1f},{p0[1]:.1f} {mid[0]:.1f},{mid[1]:.1f} Z'
    return d


def torso_pts(P, inset=0.0, top=None, bottom=None):
    raw = TORSO[P.female]
    out = []
    for x, y in raw:
        cx = 128
        x = x + (inset if x < cx else -inset)
        if top is not None:
            y = max(y, top)
        if bottom is not None:
            y = min(y, bottom)
        out.append(P.at(x, y))
    return out


def hem_points(P, t, flare):
    """Back and front corners of a hem at share t down the legs."""
    a = P.leg_point('near', t)
    b = P.leg_point('far', t)
    xs = [a[0], b[0]]
    y = max(a[1], b[1])
    spread = flare * 0.6 * t
    return (min(xs) - 12 - spread, y), (max(xs) + 12 + spread, y)


def skirt_path(P, top_y, t, flare, waist_in=0):
    """A garment from the torso at top_y down to a hem at share t of the legs."""
    tor = TORSO[P.female]
    back = [P.at(x + waist_in, y) for x, y in tor[:5] if y >= top_y - 1]
    front = [P.at(x - waist_in, y) for x, y in tor[5:] if y >= top_y - 1]
    hb, hf = hem_points(P, t, flare)
    mid = ((hb[0] + hf[0]) / 2, max(hb[1], hf[1]) + 4)
    d = 'M' + pts(back) + f' L{hb[0]:.1f},{hb[1]:.1f}'
    d += f' Q{mid[0]:.1f},{mid[1] + 6:.1f} {hf[0]:.1f},{hf[1]:.1f}'
    d += ' L' + pts(front) + ' Z'
    return d


# ---------------------------------------------------------------- body

def head(P, with_face=True):
    hx, hy = P.head
    f = P.female
    d = (f'M{hx - 24:.1f},{hy - 6:.1f} C{hx - 26:.1f},{hy - 34:.1f} {hx + 20:.1f},{hy - 40:.1f} '
         f'{hx + 25:.1f},{hy - 8:.1f} L{hx + 28:.1f},{hy + 2:.1f} L{hx + 25:.1f},{hy + 6:.1f} '
         f'C{hx + 24:.1f},{hy + 22:.1f} {hx + 12:.1f},{hy + (28 if f else 31):.1f} {hx:.1f},{hy + (29 if f else 31):.1f} '
         f'C{hx - 14:.1f},{hy + 29:.1f} {hx - 24:.1f},{hy + 16:.1f} {hx - 24:.1f},{hy - 6:.1f} Z')
    out = [shape(d, SKIN)]
    out.append(f'<path d="M{hx - 8:.1f},{hy + 2:.1f} q-5,-6 -8,0 q2,8 8,4" fill="{darker(SKIN, 0.14)}"/>')
    if with_face:
        ex, ey = hx + 13, hy - 1
        if f:
            out.append(f'<ellipse cx="{ex:.1f}" cy="{ey:.1f}" rx="3.2" ry="4.2" fill="#2a1a12"/>')
            out.append(f'<path d="M{ex - 5:.1f},{ey - 6:.1f} Q{ex:.1f},{ey - 11:.1f} {ex + 5:.1f},{ey - 7:.1f}" '
                       f'fill="none" stroke="#2a1a12" stroke-width="1.8" stroke-linecap="round"/>')
            out.append(line([(ex + 2, ey - 3), (ex + 5, ey - 5)], '#2a1a12', 1.4))
            out.append(line([(hx + 14, hy + 17), (hx + 19, hy + 16.5)], '#b8605a', 2.4))
        else:
            out.append(f'<ellipse cx="{ex:.1f}" cy="{ey:.1f}" rx="2.6" ry="3.4" fill="#2a1a12"/>')
            out.append(f'<path d="M{ex - 6:.1f},{ey - 7:.1f} Q{ex:.1f},{ey - 11:.1f} {ex + 6:.1f},{ey - 8:.1f}" '
                       f'fill="none" stroke="#3a2418" stroke-width="2.6" stroke-linecap="round"/>')
            out.append(line([(hx + 13, hy + 18), (hx + 20, hy + 17)], '#8a5a44', 2.0))
        out.append(f'<ellipse cx="{hx + 12:.1f}" cy="{hy + 10:.1f}" rx="5" ry="3" '
                   f'fill="#e08070" opacity="{0.35 if f else 0.18}"/>')
    return ''.join(out)


HEAD_SCALE = 1.14


def head_group(P, content):
    """Heads (and the hair over them) are drawn a little large, which
    reads better at the size the game shows the figure."""
    hx, hy = P.head
    k = HEAD_SCALE
    return (f'<g transform="translate({hx:.1f},{hy + 26:.1f}) scale({k}) '
            f'translate({-hx:.1f},{-hy - 26:.1f})">{content}</g>')


def foot(P, side, colour):
    a, t, h = P.ankle[side], P.toe[side], P.heel[side]
    d = (f'M{h[0]:.1f},{h[1] - 8:.1f} L{a[0] + 6:.1f},{a[1] - 6:.1f} '
         f'Q{t[0]:.1f},{t[1] - 8:.1f} {t[0] + 2:.1f},{t[1]:.1f} L{h[0]:.1f},{h[1]:.1f} Z')
    return shape(d, colour, 2.5)


# ---------------------------------------------------------------- outfits

def _arm(P, side, o):
    far = side == 'far'
    skin = SKIN_FAR if far else SKIN
    sh = (lambda c: darker(c, 0.16)) if far else (lambda c: c)
    arm = P.arm(side)
    out = [limb(arm, 15 if P.female else 17, skin)]
    sleeve = o.get('sleeve')
    col = o.get('sleeve_colour', o.get('top'))
    if sleeve == 'short':
        out.append(limb([arm[0], lerp(arm[0], arm[1], 0.75)], 22, sh(col)))
    elif sleeve == 'long':
        out.append(limb([arm[0], arm[1], lerp(arm[1], arm[2], 0.8)], 21, sh(col)))
    elif sleeve == 'wide':
        out.append(limb([arm[0], arm[1], lerp(arm[1], arm[2], 0.55)], 22, sh(col)))
        e, hnd = arm[1], arm[2]
        a = lerp(e, hnd, 0.35)
        b = lerp(e, hnd, 0.78)
        d = (f'M{a[0]:.1f},{a[1] - 9:.1f} L{b[0]:.1f},{b[1] - 9:.1f} '
             f'L{b[0] + 2:.1f},{b[1] + 22:.1f} Q{(a[0] + b[0]) / 2:.1f},{b[1] + 30:.1f} '
             f'{a[0] - 4:.1f},{a[1] + 14:.1f} Z')
        out.append(shape(d, sh(col), 2.5))
        out.append(line([(b[0] - 1, b[1] - 8), (b[0] + 1, b[1] + 20)], o.get('trim', col), 3, 0.9))
    if o.get('bracer'):
        out.append(limb([lerp(arm[1], arm[2], 0.35), lerp(arm[1], arm[2], 0.85)], 20, sh(o['bracer'])))
    if o.get('pauldron'):
        s = arm[0]
        r = 15 if not far else 13
        out.append(shape(f'M{s[0] - r:.1f},{s[1] + 4:.1f} a{r},{r * 0.8:.1f} 0 0 1 {2 * r:.1f},0 '
                         f'q-{r:.1f},9 -{2 * r:.1f},0 Z', sh(o['pauldron']), 2.5))
        out.append(line([(s[0] - r * 0.6, s[1] - 5), (s[0] + r * 0.4, s[1] - 8)],
                        lighter(o['pauldron'], 0.5), 2, 0.7))
    return ''.join(out)


def _leg(P, side, o):
    far = side == 'far'
    sh = (lambda c: darker(c, 0.16)) if far else (lambda c: c)
    leg = P.leg(side)
    out = [limb(leg, 19, SKIN_FAR if far else SKIN)]
    if o.get('pants'):
        out.append(limb(leg[:2] + [lerp(leg[1], leg[2], 0.86)], 22, sh(o['pants'])))
    boots = o.get('boots', '#6a4a30')
    top = lerp(leg[1], leg[2], o.get('boot_top', 0.55))
    out.append(limb([top, leg[2]], 21, sh(boots)))
    out.append(foot(P, side, sh(boots)))
    if o.get('greave'):
        out.append(limb([lerp(leg[1], leg[2], 0.1), lerp(leg[1], leg[2], 0.7)], 19, sh(o['greave'])))
        out.append(f'<circle cx="{leg[1][0]:.1f}" cy="{leg[1][1]:.1f}" r="8" fill="{sh(o["greave"])}" '
                   f'stroke="{OUT}" stroke-width="2.5"/>')
    return ''.join(out)


def _torso(P, o):
    out = []
    col = o.get('top', '#d8c8a8')
    hem = o.get('hem', 0.18)
    skirt = o.get('skirt')
    if skirt:
        out.append(shape(skirt_path(P, 196, skirt[1], skirt[2]), skirt[0]))
        if len(skirt) > 3:
            hb, hf = hem_points(P, skirt[1], skirt[2])
            out.append(line([offset(hb, 2, -6), offset(hf, -2, -6)], skirt[3], 4, 0.9))
    out.append(shape(skirt_path(P, 0, hem, o.get('flare', 4)), col))
    # soft shading on the back half of the garment
    tp = torso_pts(P, 4)
    out.append(f'<path d="M{pts(tp[:5])} L{tp[5][0] - 22:.1f},{tp[5][1]:.1f} '
               f'L{tp[-1][0] - 20:.1f},{tp[-1][1]:.1f} Z" fill="#000" opacity="0.10"/>')
    if o.get('plate'):
        pl = torso_pts(P, 5, top=128, bottom=206)
        out.append(shape(_smooth(pl), o['plate'], 2.5))
        c = P.at(133, 150)
        out.append(f'<path d="M{c[0] - 10:.1f},{c[1] - 14:.1f} q14,-4 18,10 q-8,8 -18,14 Z" '
                   f'fill="{lighter(o["plate"], 0.45)}" opacity="0.55"/>')
        a, b = P.at(128, 132), P.at(128, 204)
        out.append(line([a, b], darker(o['plate'], 0.35), 2, 0.8))
    if o.get('faulds'):
        for i, x in enumerate((110, 124, 138)):
            a = P.at(x, 214)
            out.append(shape(f'M{a[0] - 1:.1f},{a[1]:.1f} l14,0 l1,24 l-16,0 Z',
                             darker(o['faulds'], 0.08 * (i % 2)), 2.2))
    if o.get('trim'):
        nb, nf = P.at(118, 124), P.at(142, 124)
        w = P.at(138, 200)
        out.append(line([nb, P.at(130, 150), nf], o['trim'], 4))
        if o.get('front_trim'):
            out.append(line([P.at(130, 150), (w[0], w[1]), hem_points(P, hem, o.get('flare', 4))[1]],
                            o['trim'], 4, 0.9))
    if o.get('belt'):
        a, b = P.at(108, 204), P.at(148, 204)
        out.append(limb([a, b], 9, o['belt'], 2.2, 'butt'))
        k = P.at(136, 204)
        out.append(f'<rect x="{k[0] - 5:.1f}" y="{k[1] - 6:.1f}" width="10" height="12" rx="2" '
                   f'fill="{o.get("buckle", "#d8b050")}" stroke="{OUT}" stroke-width="1.8"/>')
    if o.get('sash'):
        a, b = P.at(108, 200), P.at(148, 200)
        out.append(limb([a, b], 11, o['sash'], 2.2, 'butt'))
        k = P.at(112, 206)
        out.append(limb([k, offset(k, -6, 34)], 6, o['sash'], 2.0))
    if o.get('emblem'):
        c = P.at(132, 160)
        out.append(f'<circle cx="{c[0]:.1f}" cy="{c[1]:.1f}" r="7" fill="{o["emblem"]}" '
                   f'stroke="{OUT}" stroke-width="2"/>')
    return ''.join(out)


def dressed(P, o):
    """The figure in outfit o (a dict; {} is the bare body in its linen)."""
    return ''.join([
        _arm(P, 'far', o),
        _leg(P, 'far', o),
        _leg(P, 'near', o),
        _torso(P, o),
        limb([P.neck, offset(P.neck, 0, -14)], 17, SKIN),
        head_group(P, head(P)),
        _arm(P, 'near', o),
    ])
