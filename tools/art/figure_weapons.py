"""Weapons held in the near hand, with the fist drawn over the grip."""
import math

from figure_pose import OUT, limb, shape, line
from figure_parts import SKIN
from svgkit import darker, lighter


def _axis(P, back, fwd, angle=None):
    """Points along the weapon's axis through the hand: -back below the
    fist, +fwd beyond it, at the grip angle (degrees from straight up)."""
    a = math.radians(P.grip if angle is None else angle)
    hx, hy = P.hand['near']
    ux, uy = math.sin(a), -math.cos(a)
    return lambda t: (hx + ux * t, hy + uy * t), (ux, uy)


def _fist(P):
    hx, hy = P.hand['near']
    return (f'<circle cx="{hx:.1f}" cy="{hy:.1f}" r="8.5" fill="{SKIN}" stroke="{OUT}" stroke-width="2.6"/>'
            f'<path d="M{hx - 4:.1f},{hy - 4:.1f} q5,3 8,0" stroke="{darker(SKIN, 0.25)}" '
            f'stroke-width="1.6" fill="none"/>')


def _blade(at, u, base, length, width, colour, tip=18, curve=0.0):
    nx, ny = -u[1], u[0]
    b0 = at(base)
    b1 = at(base + length - tip)
    t = at(base + length)
    c = curve
    d = (f'M{b0[0] + nx * width / 2:.1f},{b0[1] + ny * width / 2:.1f} '
         f'L{b1[0] + nx * (width / 2 + c):.1f},{b1[1] + ny * (width / 2 + c):.1f} '
         f'L{t[0]:.1f},{t[1]:.1f} '
         f'L{b1[0] - nx * width / 2:.1f},{b1[1] - ny * width / 2:.1f} '
         f'L{b0[0] - nx * width / 2:.1f},{b0[1] - ny * width / 2:.1f} Z')
    ridge = line([at(base + 4), at(base + length - tip)], lighter(colour, 0.55), 1.6, 0.8)
    return shape(d, colour, 2.4) + ridge


def sword(P, blade='#d0d4dc', guard='#c8a050', length=104, width=10, wood=False):
    at, u = _axis(P, 20, length)
    nx, ny = -u[1], u[0]
    out = [limb([at(-20), at(4)], 6, '#5a3a22', 2.2)]
    out.append(f'<circle cx="{at(-22)[0]:.1f}" cy="{at(-22)[1]:.1f}" r="5" fill="{guard}" '
               f'stroke="{OUT}" stroke-width="2"/>')
    out.append(_blade(at, u, 10, length, width, blade))
    g = at(9)
    out.append(limb([(g[0] - nx * 14, g[1] - ny * 14), (g[0] + nx * 14, g[1] + ny * 14)], 5, guard, 2.2))
    out.append(_fist(P))
    return ''.join(out)


def saber(P):
    at, u = _axis(P, 20, 96, P.grip + 2)
    nx, ny = -u[1], u[0]
    out = [limb([at(-18), at(4)], 7, '#3a2a20', 2.2)]
    tip = at(98)
    b0, b1 = at(10), at(66)
    d = (f'M{b0[0] + nx * 6:.1f},{b0[1] + ny * 6:.1f} Q{b1[0] + nx * 16:.1f},{b1[1] + ny * 16:.1f} '
         f'{tip[0]:.1f},{tip[1]:.1f} Q{b1[0] - nx * 4:.1f},{b1[1] - ny * 4:.1f} '
         f'{b0[0] - nx * 8:.1f},{b0[1] - ny * 8:.1f} Z')
    out.append(shape(d, '#cdd2da', 2.4))
    out.append(line([at(14), at(72)], '#f0f4f8', 1.6, 0.7))
    g = at(9)
    out.append(f'<ellipse cx="{g[0]:.1f}" cy="{g[1]:.1f}" rx="10" ry="5" fill="#b08040" '
               f'stroke="{OUT}" stroke-width="2.2" transform="rotate({P.grip + 2:.1f},{g[0]:.1f},{g[1]:.1f})"/>')
    out.append(_fist(P))
    return ''.join(out)


def axe(P):
    at, u = _axis(P, 24, 78, P.grip - 12)
    nx, ny = -u[1], u[0]
    out = [limb([at(-24), at(80)], 7, '#6a4628', 2.4)]
    h0, h1 = at(50), at(76)
    d = (f'M{h0[0]:.1f},{h0[1]:.1f} Q{h0[0] + nx * 26:.1f},{h0[1] + ny * 26:.1f} '
         f'{at(42)[0] + nx * 32:.1f},{at(42)[1] + ny * 32:.1f} '
         f'Q{at(64)[0] + nx * 36:.1f},{at(64)[1] + ny * 36:.1f} {at(88)[0] + nx * 30:.1f},{at(88)[1] + ny * 30:.1f} '
         f'Q{h1[0] + nx * 22:.1f},{h1[1] + ny * 22:.1f} {h1[0]:.1f},{h1[1]:.1f} Z')
    out.append(shape(d, '#c4c8d0', 2.4))
    out.append(line([(at(45)[0] + nx * 30, at(45)[1] + ny * 30), (at(86)[0] + nx * 28, at(86)[1] + ny * 28)],
                    '#f0f4f8', 2, 0.8))
    h2 = at(70)
    out.append(f'<path d="M{h2[0]:.1f},{h2[1]:.1f} l{-nx * 14 + u[0] * 6:.1f},{-ny * 14 + u[1] * 6:.1f} '
               f'l{-u[0] * 14:.1f},{-u[1] * 14:.1f} Z" fill="#a8acb4" stroke="{OUT}" stroke-width="2"/>')
    out.append(_fist(P))
    return ''.join(out)


def staff(P, head='#5aa0f0', wood='#7a5230'):
    at, u = _axis(P, 96, 120, P.grip - 18)
    out = [limb([at(-96), at(110)], 7, wood, 2.4)]
    top = at(118)
    out.append(f'<path d="M{at(104)[0]:.1f},{at(104)[1]:.1f} q-14,-10 -4,-26 q4,16 10,12" '
               f'fill="none" stroke="{OUT}" stroke-width="7" stroke-linecap="round"/>'
               f'<path d="M{at(104)[0]:.1f},{at(104)[1]:.1f} q-14,-10 -4,-26 q4,16 10,12" '
               f'fill="none" stroke="{wood}" stroke-width="3.5" stroke-linecap="round"/>')
    out.append(f'<circle cx="{top[0]:.1f}" cy="{top[1]:.1f}" r="18" fill="{head}" opacity="0.25"/>')
    out.append(f'<circle cx="{top[0]:.1f}" cy="{top[1]:.1f}" r="9.5" fill="{head}" stroke="{OUT}" stroke-width="2.4"/>')
    out.append(f'<circle cx="{top[0] - 3:.1f}" cy="{top[1] - 3:.1f}" r="3" fill="#ffffff" opacity="0.8"/>')
    out.append(_fist(P))
    return ''.join(out)


def fan(P):
    at, u = _axis(P, 10, 70, P.grip - 10)
    nx, ny = -u[1], u[0]
    out = [limb([at(-10), at(20)], 5, '#7a5230', 2)]
    c = at(14)
    ribs = []
    pts = []
    for k in range(7):
        a = math.radians(-50 + k * 16.6)
        dx = u[0] * math.cos(a) - u[1] * math.sin(a)
        dy = u[0] * math.sin(a) + u[1] * math.cos(a)
        pts.append((c[0] + dx * 54, c[1] + dy * 54))
        ribs.append(((c[0] + dx * 8, c[1] + dy * 8), (c[0] + dx * 52, c[1] + dy * 52)))
    d = f'M{c[0]:.1f},{c[1]:.1f} ' + ' '.join(f'L{x:.1f},{y:.1f}' for x, y in pts) + ' Z'
    out.append(shape(d, '#f2ead8', 2.4))
    for a, b in ribs:
        out.append(line([a, b], '#b89870', 1.4, 0.9))
    mid = at(40)
    out.append(f'<circle cx="{mid[0]:.1f}" cy="{mid[1]:.1f}" r="7" fill="#c0403a" opacity="0.85"/>')
    out.append(_fist(P))
    return ''.join(out)


def taoist_sword(P):
    s = sword(P, blade='#d8dce4', guard='#8a6a3a', length=96, width=8)
    at, u = _axis(P, 20, 96)
    e = at(-24)
    tassel = limb([e, (e[0] - 6, e[1] + 18), (e[0] - 2, e[1] + 30)], 4, '#c0342c', 1.6)
    return tassel + s


def wand(P):
    at, u = _axis(P, 14, 60, P.grip - 6)
    out = [limb([at(-14), at(52)], 6, '#d8c8a0', 2.2)]
    top = at(60)
    star = ' '.join(f'L{top[0] + r * math.sin(math.radians(k * 36)):.1f},'
                    f'{top[1] - r * math.cos(math.radians(k * 36)):.1f}'
                    for k, r in zip(range(10), [12, 5] * 5))
    out.append(f'<circle cx="{top[0]:.1f}" cy="{top[1]:.1f}" r="16" fill="#f0d060" opacity="0.25"/>')
    out.append(shape('M' + star[1:] + ' Z', '#f0d060', 2.2))
    out.append(_fist(P))
    return ''.join(out)


WEAPONS = {
    '木剑': lambda P: sword(P, blade='#b88a58', guard='#7a5230', length=90, width=10),
    '铁剑': lambda P: sword(P),
    '青锋剑': lambda P: sword(P, blade='#b8e0e8', guard='#d8b050', length=108, width=9),
    '大刀': saber,
    '战斧': axe,
    '法杖': staff,
    '魔杖': wand,
    '羽扇': fan,
    '道剑': taoist_sword,
}
