"""Hair styles, one per class and gender (the game's hair numbers)."""
from figure_pose import OUT, limb, shape, line, offset
from svgkit import darker, lighter


def _cap(hx, hy, col, fringe=True):
    """Hair covering the crown and back of the head, leaving the face."""
    d = (f'M{hx - 26:.1f},{hy + 4:.1f} C{hx - 30:.1f},{hy - 38:.1f} {hx + 20:.1f},{hy - 46:.1f} '
         f'{hx + 27:.1f},{hy - 10:.1f} ')
    if fringe:
        d += (f'Q{hx + 18:.1f},{hy - 18:.1f} {hx + 12:.1f},{hy - 12:.1f} '
              f'Q{hx + 6:.1f},{hy - 20:.1f} {hx - 2:.1f},{hy - 14:.1f} ')
    d += (f'Q{hx - 8:.1f},{hy - 6:.1f} {hx - 8:.1f},{hy + 8:.1f} '
          f'Q{hx - 16:.1f},{hy + 16:.1f} {hx - 20:.1f},{hy + 20:.1f} Z')
    return shape(d, col)


def _shine(hx, hy, col):
    return (f'<path d="M{hx - 14:.1f},{hy - 24:.1f} q12,-10 26,-4" fill="none" '
            f'stroke="{lighter(col, 0.35)}" stroke-width="3" stroke-linecap="round" opacity="0.7"/>')


def warrior_m(P):
    hx, hy = P.head
    col = '#3a2618'
    spikes = ''.join(f'L{hx + x:.1f},{hy + y:.1f} ' for x, y in
                     [(-28, -10), (-30, -26), (-20, -30), (-18, -44), (-6, -36), (2, -48),
                      (10, -36), (22, -42), (22, -28), (30, -20), (26, -10)])
    d = f'M{hx - 24:.1f},{hy + 10:.1f} ' + spikes + (
        f'Q{hx + 10:.1f},{hy - 18:.1f} {hx - 4:.1f},{hy - 12:.1f} '
        f'Q{hx - 10:.1f},{hy} {hx - 12:.1f},{hy + 12:.1f} Z')
    band = limb([(hx - 24, hy - 12), (hx + 26, hy - 16)], 6, '#b03a2a', 2)
    tail = limb([(hx - 24, hy - 12), (hx - 36, hy - 2), (hx - 40, hy + 10)], 4, '#b03a2a', 1.8)
    return shape(d, col) + _shine(hx, hy, col) + tail + band


def warrior_f(P):
    hx, hy = P.head
    col = '#2e1c14'
    tail = (f'M{hx - 14:.1f},{hy - 30:.1f} C{hx - 44:.1f},{hy - 40:.1f} {hx - 58:.1f},{hy - 4:.1f} '
            f'{hx - 50:.1f},{hy + 40:.1f} Q{hx - 44:.1f},{hy + 12:.1f} {hx - 34:.1f},{hy - 4:.1f} '
            f'Q{hx - 28:.1f},{hy - 18:.1f} {hx - 14:.1f},{hy - 20:.1f} Z')
    tie = f'<circle cx="{hx - 20:.1f}" cy="{hy - 28:.1f}" r="6" fill="#c03a30" stroke="{OUT}" stroke-width="2"/>'
    return shape(tail, col) + _cap(hx, hy, col) + _shine(hx, hy, col) + tie


def mage_m(P):
    hx, hy = P.head
    col = '#2a2230'
    back = (f'M{hx - 22:.1f},{hy - 16:.1f} Q{hx - 36:.1f},{hy + 14:.1f} {hx - 30:.1f},{hy + 44:.1f} '
            f'L{hx - 12:.1f},{hy + 40:.1f} Q{hx - 14:.1f},{hy + 16:.1f} {hx - 8:.1f},{hy:.1f} Z')
    circ = limb([(hx - 25, hy - 14), (hx + 1, hy - 24), (hx + 26, hy - 18)], 4, '#d8b050', 1.8)
    gem = f'<circle cx="{hx + 2:.1f}" cy="{hy - 25:.1f}" r="4.5" fill="#4a8ae8" stroke="{OUT}" stroke-width="1.8"/>'
    goatee = (f'<path d="M{hx + 12:.1f},{hy + 24:.1f} Q{hx + 16:.1f},{hy + 36:.1f} {hx + 21:.1f},{hy + 31:.1f} '
              f'Q{hx + 22:.1f},{hy + 26:.1f} {hx + 21:.1f},{hy + 22:.1f} Z" fill="{col}"/>')
    return shape(back, col) + _cap(hx, hy, col) + _shine(hx, hy, col) + circ + gem + goatee


def mage_f(P):
    hx, hy = P.head
    col = '#1e1a2a'
    back = (f'M{hx - 20:.1f},{hy - 22:.1f} C{hx - 44:.1f},{hy:.1f} {hx - 40:.1f},{hy + 60:.1f} '
            f'{hx - 46:.1f},{hy + 112:.1f} Q{hx - 30:.1f},{hy + 104:.1f} {hx - 20:.1f},{hy + 110:.1f} '
            f'Q{hx - 20:.1f},{hy + 50:.1f} {hx - 8:.1f},{hy + 4:.1f} Z')
    lock = (f'M{hx + 18:.1f},{hy - 14:.1f} Q{hx + 30:.1f},{hy + 10:.1f} {hx + 22:.1f},{hy + 30:.1f} '
            f'Q{hx + 20:.1f},{hy + 8:.1f} {hx + 12:.1f},{hy - 8:.1f} Z')
    circ = limb([(hx - 25, hy - 14), (hx + 1, hy - 24), (hx + 26, hy - 18)], 3.5, '#d8b050', 1.6)
    gem = f'<circle cx="{hx + 2:.1f}" cy="{hy - 25:.1f}" r="4" fill="#a060e0" stroke="{OUT}" stroke-width="1.6"/>'
    return shape(back, col) + _cap(hx, hy, col) + shape(lock, col, 2) + _shine(hx, hy, col) + circ + gem


def taoist_m(P):
    hx, hy = P.head
    col = '#221a14'
    bun = f'<ellipse cx="{hx - 4:.1f}" cy="{hy - 40:.1f}" rx="13" ry="11" fill="{col}" stroke="{OUT}" stroke-width="3"/>'
    pin = limb([(hx - 24, hy - 44), (hx + 16, hy - 38)], 3.5, '#c8a060', 1.6)
    beard = (f'<path d="M{hx + 6:.1f},{hy + 22:.1f} Q{hx + 14:.1f},{hy + 46:.1f} {hx + 20:.1f},{hy + 50:.1f} '
             f'Q{hx + 22:.1f},{hy + 34:.1f} {hx + 22:.1f},{hy + 22:.1f} Z" fill="{col}" '
             f'stroke="{OUT}" stroke-width="2"/>'
             + line([(hx + 10, hy + 14), (hx + 18, hy + 12), (hx + 25, hy + 16)], col, 3))
    return bun + _cap(hx, hy, col, fringe=False) + _shine(hx, hy, col) + pin + beard


def taoist_f(P):
    hx, hy = P.head
    col = '#241a16'
    back = (f'M{hx - 22:.1f},{hy - 8:.1f} Q{hx - 38:.1f},{hy + 30:.1f} {hx - 30:.1f},{hy + 70:.1f} '
            f'Q{hx - 20:.1f},{hy + 60:.1f} {hx - 12:.1f},{hy + 62:.1f} Q{hx - 16:.1f},{hy + 24:.1f} '
            f'{hx - 6:.1f},{hy + 4:.1f} Z')
    bun = f'<ellipse cx="{hx - 10:.1f}" cy="{hy - 36:.1f}" rx="14" ry="12" fill="{col}" stroke="{OUT}" stroke-width="3"/>'
    flower = (f'<circle cx="{hx + 4:.1f}" cy="{hy - 38:.1f}" r="6" fill="#e87a9a" stroke="{OUT}" stroke-width="1.8"/>'
              f'<circle cx="{hx + 4:.1f}" cy="{hy - 38:.1f}" r="2" fill="#f8e0a0"/>')
    pin = limb([(hx - 30, hy - 30), (hx + 8, hy - 46)], 3, '#c8a060', 1.5)
    return shape(back, col) + bun + _cap(hx, hy, col) + _shine(hx, hy, col) + pin + flower


HAIR = {
    ('法师', '男'): mage_m, ('道士', '男'): taoist_m, ('战士', '男'): warrior_m,
    ('法师', '女'): mage_f, ('道士', '女'): taoist_f, ('战士', '女'): warrior_f,
}
