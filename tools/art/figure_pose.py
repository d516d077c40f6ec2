"""The jointed pose shared by every layer of the character figure.

All layers of one frame are drawn from the same Pose, so a body, its clothes,
its hair and its weapon line up exactly when drawn over each other.
Canvas 256 x 384, y down, the figure faces right; the lowest foot rests on
the ground line y = GROUND.
"""
import math

W, H = 256, 384
GROUND = 372
OUT = '#1c130c'          # the outline colour of every part

THIGH, SHIN = 66, 64
UPPER, FORE = 50, 46


def _pt(p, length, deg):
    """The end of a segment of `length` from p at `deg` from straight down,
    positive towards the right (the way the figure faces)."""
    a = math.radians(deg)
    return (p[0] + length * math.sin(a), p[1] + length * math.cos(a))


class Pose:
    """Joint positions for one frame. frame None = standing, 0..5 = walking."""

    def __init__(self, female, frame=None):
        self.female = female
        self.frame = frame
        walking = frame is not None
        ph = 2 * math.pi * frame / 6 if walking else 0.0
        s = math.sin(ph) if walking else 0.0
        self.swing = s
        hip = (126.0, 236.0)
        # legs: the near leg swings forward as the far one goes back; a leg
        # that trails bends at the knee
        legs = {}
        for side, phase in (('near', ph), ('far', ph + math.pi)):
            if walking:
                # a leg swinging forward lifts its foot, bent most as it
                # passes under the body; a leg pushing back stays straight
                th = 24 * math.sin(phase)
                bend = 6 + 36 * max(0.0, math.cos(phase))
            else:
                th = 4 if side == 'near' else -4
                bend = 6
            knee = _pt(hip, THIGH, th)
            ankle = _pt(knee, SHIN, th - bend)
            legs[side] = (knee, ankle)
        # everything drops so that the lower foot stands on the ground
        low = max(legs['near'][1][1], legs['far'][1][1])
        dy = GROUND - 6 - low
        sh = lambda p: (p[0], p[1] + dy)
        self.hip = sh(hip)
        self.knee = {k: sh(v[0]) for k, v in legs.items()}
        self.ankle = {k: sh(v[1]) for k, v in legs.items()}
        self.toe = {k: (v[0] + 20, v[1] + 4) for k, v in self.ankle.items()}
        self.heel = {k: (v[0] - 7, v[1] + 4) for k, v in self.ankle.items()}
        lean = 3.0 if walking else 0.0
        self.lean = lean

        def up(p):
            # the upper body leans forward around the hip
            x, y = p[0] - hip[0], p[1] - hip[1]
            a = math.radians(lean)
            return (hip[0] + x * math.cos(a) - y * math.sin(a) + 0,
                    hip[1] + dy + x * math.sin(a) + y * math.cos(a))
        self._up = up
        wide = 0.84 if female else 1.0
        self.neck = up((130, 118))
        self.head = up((133, 84))
        self.chest = up((130, 150))
        self.waist = up((127, 200))
        # the near (weapon) arm is the same for both genders, so one weapon
        # picture fits every figure
        self.shoulder = {'near': up((150, 130)), 'far': up((130 - 16 * wide, 128))}
        self.hip_w = 21 if female else 19
        self.shoulder_w = 24 * wide
        # the far arm swings against the far leg; the near arm holds the weapon
        fa = 18 * s if walking else 6
        elbow_f = _pt(self.shoulder['far'], UPPER, fa - lean)
        hand_f = _pt(elbow_f, FORE, fa + 16 - lean)
        na = 14 - 6 * s if walking else 14
        elbow_n = _pt(self.shoulder['near'], UPPER, na - lean)
        hand_n = _pt(elbow_n, FORE, 74 - 4 * s - lean)
        self.elbow = {'near': elbow_n, 'far': elbow_f}
        self.hand = {'near': hand_n, 'far': hand_f}
        # the angle the weapon hand holds its grip at (degrees from up, + forward)
        self.grip = 20 - 5 * s - lean

    def at(self, x, y):
        """A point given in the upright standing frame of the upper body."""
        return self._up((x, y))

    def leg_point(self, side, t):
        """The point a share t down the leg, hip 0, knee 0.5, ankle 1."""
        a, b, c = self.leg(side)
        return lerp(a, b, t * 2) if t <= 0.5 else lerp(b, c, (t - 0.5) * 2)

    def leg(self, side):
        return [self.hip_at(side), self.knee[side], self.ankle[side]]

    def hip_at(self, side):
        off = 8 if side == 'near' else -6
        return (self.hip[0] + off, self.hip[1])

    def arm(self, side):
        return [self.shoulder[side], self.elbow[side], self.hand[side]]


# ---------------------------------------------------------------- drawing

def pts(points):
    return ' L'.join(f'{x:.1f},{y:.1f}' for x, y in points)


def limb(points, width, colour, outline=3.0, cap='round'):
    """A jointed limb as a thick stroke with an outline."""
    d = 'M' + pts(points)
    return (f'<path d="{d}" fill="none" stroke="{OUT}" stroke-width="{width + 2 * outline:.1f}" '
            f'stroke-linecap="{cap}" stroke-linejoin="round"/>'
            f'<path d="{d}" fill="none" stroke="{colour}" stroke-width="{width:.1f}" '
            f'stroke-linecap="{cap}" stroke-linejoin="round"/>')


def shape(d, fill, outline=3.0, extra=''):
    return (f'<path d="{d}" fill="{fill}" stroke="{OUT}" stroke-width="{outline:.1f}" '
            f'stroke-linejoin="round" {extra}/>')


def line(points, colour, width, opacity=1.0):
    return (f'<path d="M{pts(points)}" fill="none" stroke="{colour}" stroke-width="{width:.1f}" '
            f'stroke-linecap="round" stroke-linejoin="round" opacity="{opacity}"/>')


def lerp(a, b, t):
    return (a[0] + (b[0] - a[0]) * t, a[1] + (b[1] - a[1]) * t)


def offset(p, dx, dy):
    return (p[0] + dx, p[1] + dy)
