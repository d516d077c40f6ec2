#!/usr/bin/env python3
"""Makes every sound of the game into content/声音 from the recipes below.

    python3 tools/audio/make_sounds.py [--only NAME] [--out DIR]

Effects are short mono 22.05 kHz 16-bit WAV files in 声音/效果/, music loops are
mono OGG Vorbis files in 声音/音乐/ (encoded by sox: Debian package sox with
libsox-fmt-all or libsox-fmt-ogg). Everything is synthesised here from sine, square
and noise sources with fixed random seeds, so a rerun makes the same sounds (the
OGG container's stream serial may differ from run to run).
"""
import argparse
import math
import os
import random
import struct
import subprocess
import sys
import tempfile
import wave
from concurrent.futures import ProcessPoolExecutor

HERE = os.path.dirname(os.path.abspath(__file__))
REPO = os.path.dirname(os.path.dirname(HERE))
RATE = 22050
TAU = 2 * math.pi


# ----------------------------------------------------------------- sources

def silence(sec):
    return [0.0] * int(sec * RATE)


def tone(f0, sec, f1=None, wave_='sine', amp=1.0, attack=0.004, decay=None, vibrato=0.0):
    """A tone gliding from f0 to f1 (exponentially), with an attack and an
    exponential decay (decay = time constant in seconds; None: held, with a
    short release at the end)."""
    n = int(sec * RATE)
    f1 = f1 or f0
    out = [0.0] * n
    ph = 0.0
    for i in range(n):
        t = i / RATE
        f = f0 * (f1 / f0) ** (i / max(1, n - 1))
        if vibrato:
            f *= 1 + vibrato * math.sin(TAU * 5.5 * t)
        ph += TAU * f / RATE
        if wave_ == 'sine':
            v = math.sin(ph)
        elif wave_ == 'square':
            v = 0.6 if math.sin(ph) >= 0 else -0.6
        elif wave_ == 'tri':
            v = 2 / math.pi * math.asin(math.sin(ph))
        else:  # soft saw: a few partials
            v = math.sin(ph) + 0.5 * math.sin(2 * ph) + 0.25 * math.sin(3 * ph)
            v *= 0.55
        e = min(1.0, t / attack) if attack > 0 else 1.0
        if decay:
            e *= math.exp(-t / decay)
        # every sound ends with a short release, never a cut (a cut clicks)
        e *= min(1.0, (sec - t) / 0.02)
        out[i] = v * e * amp
    return out


def noise(sec, amp=1.0, decay=None, lowpass=None, highpass=None, seed=1, attack=0.002, sweep=None):
    """White noise through one-pole filters; sweep=(f0, f1) moves the low-pass."""
    rnd = random.Random(seed)
    n = int(sec * RATE)
    out = [0.0] * n
    lp = hp_in = hp_out = 0.0
    for i in range(n):
        t = i / RATE
        x = rnd.uniform(-1, 1)
        cut = lowpass
        if sweep:
            cut = sweep[0] * (sweep[1] / sweep[0]) ** (i / max(1, n - 1))
        if cut:
            a = 1 - math.exp(-TAU * cut / RATE)
            lp += a * (x - lp)
            x = lp
        if highpass:
            a = math.exp(-TAU * highpass / RATE)
            hp_out = a * (hp_out + x - hp_in)
            hp_in = x
            x = hp_out
        e = min(1.0, t / attack) if attack > 0 else 1.0
        if decay:
            e *= math.exp(-t / decay)
        # every sound ends with a short release, never a cut (a cut clicks)
        e *= min(1.0, (sec - t) / 0.02)
        out[i] = x * e * amp
    return out


def mix(*parts):
    """Sums (offset seconds, samples) pairs or bare sample lists."""
    items = [(0.0, p) if isinstance(p, list) else p for p in parts]
    n = max(int(o * RATE) + len(s) for o, s in items)
    out = [0.0] * n
    for o, s in items:
        k = int(o * RATE)
        for i, v in enumerate(s):
            out[k + i] += v
    return out


def gain(s, g):
    return [v * g for v in s]


def normalise(s, peak=0.8):
    m = max(1e-9, max(abs(v) for v in s))
    return [v * peak / m for v in s]


def write_wav(path, samples, rate=RATE):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with wave.open(path, 'wb') as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(rate)
        w.writeframes(b''.join(struct.pack('<h', max(-32767, min(32767, int(v * 32767)))) for v in samples))


# ----------------------------------------------------------------- effects

def chord(freqs, sec, decay, wave_='sine', amp=0.3, step=0.0):
    return mix(*[(k * step, tone(f, sec - k * step, wave_=wave_, amp=amp, decay=decay)) for k, f in enumerate(freqs)])


def hit_body(seed, low=90):
    return mix(noise(0.12, 0.9, decay=0.03, lowpass=2500, seed=seed),
               tone(low * 1.6, 0.14, low * 0.8, amp=0.9, decay=0.05))


EFFECTS = {
    # the interface
    '点击': lambda: mix(tone(1400, 0.035, 1000, amp=0.6, decay=0.012), noise(0.01, 0.15, lowpass=6000, seed=2)),
    '装备': lambda: mix(noise(0.05, 0.5, decay=0.015, highpass=1500, seed=3),
                      tone(1850, 0.35, amp=0.3, decay=0.09), tone(2770, 0.3, amp=0.18, decay=0.07),
                      (0.06, tone(1240, 0.3, amp=0.25, decay=0.08))),
    '卸下': lambda: mix(noise(0.06, 0.4, decay=0.02, lowpass=3000, seed=4),
                      tone(900, 0.25, 700, amp=0.35, decay=0.07)),
    '金币': lambda: mix(tone(1980, 0.25, amp=0.35, decay=0.06), (0.07, tone(2640, 0.35, amp=0.35, decay=0.09)),
                      noise(0.02, 0.2, highpass=4000, seed=5)),
    '掉落': lambda: mix(tone(180, 0.18, 70, amp=0.8, decay=0.05), noise(0.08, 0.5, decay=0.02, lowpass=1200, seed=6),
                      (0.08, tone(1760, 0.3, amp=0.2, decay=0.08)), (0.13, tone(2350, 0.3, amp=0.15, decay=0.08))),
    '购买': lambda: mix(tone(1568, 0.2, amp=0.3, decay=0.05), (0.08, tone(2093, 0.25, amp=0.3, decay=0.07)),
                      (0.16, tone(2637, 0.35, amp=0.3, decay=0.1)), noise(0.03, 0.2, highpass=3500, seed=7)),
    '出售': lambda: mix(tone(2637, 0.2, amp=0.3, decay=0.05), (0.07, tone(2093, 0.2, amp=0.3, decay=0.05)),
                      (0.14, noise(0.15, 0.3, decay=0.04, highpass=3000, seed=8))),
    # blows
    '击中': lambda: hit_body(9),
    '幸运一击': lambda: mix(hit_body(10, 110), (0.02, tone(1320, 0.4, amp=0.35, decay=0.12)),
                        (0.02, tone(1980, 0.35, amp=0.25, decay=0.1))),
    '受伤': lambda: mix(tone(140, 0.18, 60, amp=0.9, decay=0.05), noise(0.1, 0.5, decay=0.03, lowpass=900, seed=37)),
    '闪避': lambda: noise(0.28, 0.7, attack=0.08, decay=0.09, sweep=(600, 4000), highpass=300, seed=11),
    # the warrior
    '攻杀': lambda: mix(noise(0.18, 0.7, decay=0.05, sweep=(5000, 800), seed=12), hit_body(13, 80)),
    '刺杀': lambda: mix(noise(0.22, 0.6, attack=0.03, decay=0.06, sweep=(1500, 6000), highpass=500, seed=14),
                      (0.12, hit_body(15, 120))),
    '半月': lambda: mix(noise(0.45, 0.7, attack=0.1, decay=0.15, sweep=(500, 3500), seed=16),
                      tone(220, 0.45, 330, wave_='tri', amp=0.25, decay=0.2), (0.2, hit_body(17, 90))),
    '烈火': lambda: mix(noise(0.6, 0.7, attack=0.02, decay=0.25, lowpass=1800, seed=18),
                      tone(110, 0.5, 55, wave_='saw', amp=0.5, decay=0.2), (0.05, hit_body(19, 70))),
    # the mage
    '施法': lambda: mix(tone(660, 0.35, 1320, amp=0.25, decay=0.15, vibrato=0.02),
                      noise(0.3, 0.15, attack=0.1, decay=0.1, highpass=3000, seed=20)),
    '火球': lambda: mix(noise(0.5, 0.8, attack=0.05, decay=0.18, sweep=(800, 2500), seed=21),
                      (0.3, noise(0.3, 0.7, decay=0.08, lowpass=900, seed=22))),
    '雷电': lambda: mix(noise(0.5, 1.0, decay=0.12, highpass=200, seed=23),
                      tone(70, 0.6, 40, wave_='saw', amp=0.7, decay=0.25), (0.05, noise(0.2, 0.5, decay=0.05, seed=24))),
    '火墙': lambda: noise(0.9, 0.7, attack=0.15, decay=0.5, lowpass=1200, seed=25),
    '魔法盾': lambda: mix(chord([523, 659, 784, 1047], 0.8, 0.3, amp=0.22, step=0.05),
                       tone(262, 0.8, wave_='tri', amp=0.2, decay=0.35, vibrato=0.01)),
    '冰霜': lambda: mix(noise(0.6, 0.5, attack=0.05, decay=0.25, highpass=2500, seed=26),
                      chord([1568, 2093, 2349], 0.6, 0.2, amp=0.15, step=0.04)),
    '爆裂': lambda: mix(noise(0.7, 1.0, decay=0.22, lowpass=1500, seed=27), tone(90, 0.6, 35, amp=0.8, decay=0.2)),
    '地狱火': lambda: mix(noise(0.8, 0.8, attack=0.05, decay=0.35, sweep=(400, 2000), seed=28),
                       tone(65, 0.8, 45, wave_='saw', amp=0.5, decay=0.35)),
    '电光': lambda: mix(noise(0.35, 0.8, decay=0.08, highpass=1500, seed=29),
                      tone(1200, 0.3, 300, wave_='square', amp=0.2, decay=0.1)),
    # the taoist
    '治愈': lambda: chord([784, 988, 1175, 1568], 0.7, 0.25, amp=0.22, step=0.07),
    '施毒': lambda: mix(noise(0.5, 0.5, attack=0.08, decay=0.2, lowpass=700, seed=30),
                      tone(300, 0.5, 180, wave_='tri', amp=0.25, decay=0.2, vibrato=0.05)),
    '火符': lambda: mix(tone(880, 0.15, 1760, amp=0.25, decay=0.08),
                      (0.1, noise(0.35, 0.7, decay=0.1, sweep=(1000, 3000), seed=31))),
    '召唤': lambda: mix(tone(110, 0.9, 220, wave_='saw', amp=0.35, attack=0.2, decay=0.4),
                      noise(0.9, 0.3, attack=0.3, decay=0.3, lowpass=600, seed=32),
                      (0.5, chord([440, 554, 659], 0.4, 0.15, amp=0.15))),
    # the battle's moments
    '怪物死亡': lambda: mix(tone(300, 0.45, 80, wave_='saw', amp=0.45, decay=0.15),
                        noise(0.3, 0.4, decay=0.1, lowpass=800, seed=33)),
    '首领出现': lambda: mix(tone(55, 1.4, wave_='saw', amp=0.6, attack=0.3, decay=0.7),
                        tone(82, 1.4, wave_='saw', amp=0.4, attack=0.3, decay=0.7),
                        noise(1.2, 0.35, attack=0.4, decay=0.5, lowpass=300, seed=34),
                        (0.6, tone(110, 0.8, 104, wave_='square', amp=0.15, decay=0.4))),
    '角色死亡': lambda: mix(tone(392, 0.5, amp=0.3, wave_='tri', decay=0.3), (0.35, tone(349, 0.5, amp=0.3, wave_='tri', decay=0.3)),
                        (0.7, tone(262, 1.0, 196, amp=0.35, wave_='tri', decay=0.5))),
    '升级': lambda: mix(*[(k * 0.09, tone(f, 0.5, amp=0.28, wave_='tri', decay=0.2)) for k, f in
                         enumerate([523, 659, 784, 1047, 1319])]),
    '学会技能': lambda: mix(chord([659, 831, 988], 0.7, 0.3, amp=0.2, step=0.1),
                        noise(0.5, 0.1, attack=0.2, decay=0.2, highpass=5000, seed=35)),
    '传送': lambda: mix(tone(300, 0.7, 1200, amp=0.25, attack=0.05, decay=0.35, vibrato=0.03),
                      noise(0.7, 0.25, attack=0.2, decay=0.3, sweep=(500, 5000), seed=36)),
}


# ----------------------------------------------------------------- music

def midi(n):
    return 440.0 * 2 ** ((n - 69) / 12)


def place(buf, start, samples):
    """Adds samples into a looping buffer from start, wrapping at its end."""
    n = len(buf)
    for i, v in enumerate(samples):
        buf[(start + i) % n] += v


def pluck(f, sec, amp, bright=0.5):
    """A plucked string (Karplus-Strong), for the zither-like lead."""
    period = max(2, int(RATE / f))
    rnd = random.Random(int(f * 100))
    ring = [rnd.uniform(-1, 1) for _ in range(period)]
    # a softened pluck: the excitation smoothed, so notes start warm rather than with a click
    for _ in range(3):
        ring = [(ring[k - 1] + 2 * ring[k] + ring[(k + 1) % period]) / 4 for k in range(period)]
    out = []
    n = int(sec * RATE)
    prev = 0.0
    for i in range(n):
        k = i % period
        v = ring[k]
        nxt = ring[(k + 1) % period]
        ring[k] = 0.996 * (bright * v + (1 - bright) * 0.5 * (v + nxt))
        prev = v
        out.append(prev * amp * min(1.0, (sec - i / RATE) / 0.05))
    return out


def pad(f, sec, amp):
    return tone(f, sec, wave_='tri', amp=amp, attack=sec * 0.3, decay=sec * 0.8)


def echo(buf, delay, fb):
    """A feedback delay that wraps around the loop, run twice so it settles."""
    d = int(delay * RATE)
    n = len(buf)
    out = list(buf)
    for _ in range(2):
        for i in range(n):
            out[i] = buf[i] + fb * out[(i - d) % n]
    return out


# scale degrees in semitones from the root
PENTA = [0, 2, 4, 7, 9]
MINOR_PENTA = [0, 3, 5, 7, 10]

MUSIC = {
    # name: (root midi, scale, beats per minute, bars, chord roots per bar, lead kind, seed, density)
    '标题': (57, PENTA, 66, 8, [0, -3, -5, -7, 0, -3, -7, -5], 'pluck', 41, 0.55),
    '村庄': (62, PENTA, 84, 8, [0, 5, -3, 0, 5, 7, -3, 0], 'pluck', 42, 0.7),
    '野外': (55, PENTA, 100, 8, [0, -2, -5, -7, 0, -2, 3, -5], 'tri', 43, 0.75),
    '洞穴': (50, MINOR_PENTA, 72, 8, [0, 0, -2, -4, 0, 1, -2, 0], 'pluck', 44, 0.4),
    '城镇': (60, PENTA, 92, 8, [0, 5, 7, 0, -3, 5, 7, 0], 'square', 45, 0.8),
}


def make_track(name):
    root, scale, bpm, bars, roots, lead, seed, density = MUSIC[name]
    rnd = random.Random(seed)
    beat = 60.0 / bpm
    bar = beat * 4
    n = int(bar * bars * RATE)
    buf = [0.0] * n
    # pads and bass, one chord per bar
    for b, r in enumerate(roots):
        start = int(b * bar * RATE)
        for iv in (0, 7, 12 if scale is PENTA else 10):
            place(buf, start, pad(midi(root - 12 + r + iv), bar * 1.3, 0.07))
        place(buf, start, tone(midi(root - 24 + r), bar * 0.9, wave_='sine', amp=0.16, decay=bar * 0.5))
        if name in ('野外', '城镇'):
            place(buf, start + int(2 * beat * RATE), tone(midi(root - 24 + r + 7), beat * 1.5, amp=0.1, decay=beat))
    # a melody walking the scale, a phrase per two bars, the last one resolving to the root
    deg = 5
    for b in range(bars):
        for half in range(8):
            if rnd.random() > density and half % 2:
                continue
            step = rnd.choice([-2, -1, -1, 1, 1, 2, 0])
            deg = max(0, min(10, deg + step))
            if b == bars - 1 and half >= 6:
                deg = 5
            note = root + 12 * (deg // 5) + scale[deg % 5] - 12
            t = b * bar + half * beat / 2
            length = beat * (1.0 if half % 2 == 0 else 0.5)
            f = midi(note + 12)
            if lead == 'pluck':
                s = pluck(f, length * 2.2, 0.22)
            elif lead == 'square':
                s = tone(f, length * 1.2, wave_='square', amp=0.06, decay=length * 0.6)
            else:
                s = tone(f, length * 1.4, wave_='tri', amp=0.16, decay=length * 0.7, vibrato=0.004)
            place(buf, int(t * RATE), s)
    # a soft pulse for the brisker places
    if name in ('野外', '城镇'):
        for k in range(bars * 4):
            place(buf, int(k * beat * RATE), noise(0.05, 0.05, decay=0.015, highpass=3000, seed=100 + k))
    if name == '洞穴':
        for k in range(bars // 2):
            place(buf, int((k * 2 + 1.5) * bar * RATE), tone(midi(root + 24 + rnd.choice(scale)), 1.5, amp=0.05, decay=0.6))
    buf = echo(buf, beat * 0.75, 0.3)
    # music sits under the effects: its peaks well below theirs
    return normalise(buf, 0.45)


def build_music(args):
    name, out, quality = args
    samples = make_track(name)
    tmp = tempfile.mkdtemp(prefix='ginkgo-sound-')
    raw = os.path.join(tmp, 'loop.wav')
    write_wav(raw, samples)
    dst = os.path.join(out, '音乐', name + '.ogg')
    os.makedirs(os.path.dirname(dst), exist_ok=True)
    r = subprocess.run(['sox', raw, '-C', str(quality), dst], capture_output=True, text=True)
    os.remove(raw)
    os.rmdir(tmp)
    if r.returncode != 0:
        raise RuntimeError(f'sox could not encode {name}: {r.stderr}')
    return dst


def build_effect(args):
    name, out = args
    dst = os.path.join(out, '效果', name + '.wav')
    write_wav(dst, normalise(EFFECTS[name](), 0.85))
    return dst


def main():
    ap = argparse.ArgumentParser(description=__doc__.split('\n')[0])
    ap.add_argument('--out', default=os.path.join(REPO, 'content', '声音'))
    ap.add_argument('--only', default=None, help='make only the sound of this name')
    ap.add_argument('--quality', default=0, type=float, help='Vorbis quality of the music (-1..10)')
    a = ap.parse_args()
    effects = [n for n in EFFECTS if not a.only or n == a.only]
    music = [n for n in MUSIC if not a.only or n == a.only]
    if not effects and not music:
        raise SystemExit(f'no sound named {a.only}')
    with ProcessPoolExecutor() as ex:
        done = list(ex.map(build_effect, [(n, a.out) for n in effects]))
        done += list(ex.map(build_music, [(n, a.out, a.quality) for n in music]))
    total = sum(os.path.getsize(p) for p in done)
    print(f'{len(done)} sounds written into {a.out}, {total / 1024:.0f} KiB')


if __name__ == '__main__':
    main()
