"""Builds the effects in sounds.txt, whose heading explains the notation."""

import math
import random
import re
from pathlib import Path

import midi
import studio
from studio import RATE

LEVEL = -9  # LUFS of the loudest moment at full volume, a few dB above the music
CEILING = studio.to_gain(-2.5)  # leaves room for the encoder's overshoot

INSTRUMENTS = {
    "harpsichord": 6, "celesta": 8, "glockenspiel": 9, "musicbox": 10, "vibraphone": 11,
    "marimba": 12, "xylophone": 13, "tubular": 14, "organ": 19, "guitar": 24, "pizzicato": 45,
    "harp": 46, "trumpet": 56, "mutedtrumpet": 59, "horn": 60, "clarinet": 71, "flute": 73,
    "kalimba": 108, "agogo": 113, "steeldrum": 114, "woodblock": 115,
}
SHAPES = {
    "hit": lambda t: math.exp(-2.5 * t) * (1 - t),
    "hold": lambda t: min(1, t / 0.12, (1 - t) / 0.4),
    "swell": lambda t: min(t / 0.8, (1 - t) / 0.2) ** 2,
}


def recipes():
    """Returns {key: (milliseconds, level, layers)}."""
    table = {}
    for line in Path(__file__).with_name("sounds.txt").read_text().splitlines():
        if line.strip() and not line.startswith("#"):
            key, length, layers = line.split(None, 2)
            ms, _, under = length.partition("-")
            table[key] = int(ms), LEVEL - int(under or 0), layers.split("+")
    return table


def frames(ms):
    return round(float(ms) * RATE / 1000)


def glide(path, count):
    """Spreads frequencies such as "300>900>400" over `count` samples."""
    points = [float(point) for point in path.split(">")]
    last = len(points) - 1
    for i in range(count):
        step, part = divmod(i / count * last, 1)
        start, end = points[int(step)], points[min(int(step) + 1, last)]
        yield start * (end / start) ** part


def oscillate(path, count, wobble):
    """Yields the frequency and phase of each sample."""
    rate, depth = map(float, wobble.split(":"))
    phase = 0
    for i, hz in enumerate(glide(path, count)):
        hz *= 2 ** (depth / 12 * math.sin(math.tau * rate * i / RATE))
        phase += math.tau * hz / RATE
        yield hz, phase


def shaped(samples, shape):
    samples = [sample * SHAPES[shape](i / len(samples)) for i, sample in enumerate(samples)]
    studio.fade(samples, frames(1.5), 0)
    return samples


def tone(ms, path, bright=0, wobble="0:0", shape="hit"):
    overtones = [(n, float(bright) ** (n - 1)) for n in range(1, 7)]
    return shaped([sum(gain * math.sin(n * phase) for n, gain in overtones)
                   for _, phase in oscillate(path, frames(ms), wobble)], shape)


def voice(ms, path, mouth, wobble="0:0", shape="hold"):
    """Overtones near the mouth's resonance are the loud ones, which the ear takes for a vowel."""
    count = frames(ms)
    return shaped([sum(math.sin(n * phase) / n * (0.12 / n + 1 / (1 + ((n * hz - vowel) / 350) ** 2))
                       for n in range(1, 11))
                   for (hz, phase), vowel in zip(oscillate(path, count, wobble), glide(mouth, count))],
                  shape)


def noise(ms, path, q=1.5, shape="hit"):
    source = random.Random(ms + path)
    low = band = soft = 0
    samples = []
    for hz in glide(path, frames(ms)):
        tuning = 2 * math.sin(math.pi * hz / RATE)
        low += tuning * band
        band += tuning * (source.uniform(-1, 1) - low - band / float(q))
        soft += min(1, tuning) * (band - soft)
        samples.append(soft)
    return shaped(samples, shape)


def note_number(name):
    letter, accidental, octave = re.fullmatch(r"([A-G])([#b]?)(\d)", name).groups()
    return 12 * (int(octave) + 1) + "C.D.EF.G.A.B".index(letter) + {"#": 1, "b": -1, "": 0}[accidental]


def phrase(program, ms, *chords, bend=0):
    step = int(ms) / 1000
    end = step * len(chords) + 0.25
    bend_range = 12
    events = [(0, [midi.PROGRAM, program])]
    events += [(0, [midi.CONTROL, *pair]) for pair in ((101, 0), (100, 0), (6, bend_range))]
    for i, chord in enumerate(chords):
        release = end if i == len(chords) - 1 else (i + 1) * step
        for name in chord.split("/") if chord != "." else []:
            events.append((i * step, [midi.NOTE_ON, note_number(name), 100]))
            events.append((release, [midi.NOTE_OFF, note_number(name), 0]))
    for i in range(65):
        wheel = round(8192 + 8191 * float(bend) / bend_range * (i / 64) ** 2)
        events.append((end * i / 64, [midi.BEND, wheel & 0x7F, wheel >> 7]))
    stereo = studio.perform(events, reverb=False)
    mono = [(left + right) / 2 for left, right in zip(stereo[::2], stereo[1::2])]
    return studio.low_pass(mono, 3000)  # the sound font's bells are shrill without it


def add_layer(mix, layer):
    kind, *words = layer.split()
    values = [word for word in words if "=" not in word]
    options = dict(word.split("=") for word in words if "=" in word)
    at, db = int(options.pop("at", 0)), float(options.pop("db", 0))
    times, gap = map(int, options.pop("repeat", "1:0").split(":"))
    if kind in INSTRUMENTS:
        samples = phrase(INSTRUMENTS[kind], *values, **options)
    else:
        samples = {"tone": tone, "voice": voice, "noise": noise}[kind](*values, **options)
    gain = studio.to_gain(db) / studio.peak(samples)
    for i in range(times):
        studio.add(mix, samples, gain * 0.9 ** i, frames(at + i * gap))


def build(ms, level, layers):
    mix = []
    for layer in layers:
        add_layer(mix, layer)
    audible = studio.peak(mix) / 500
    start = next(i for i, sample in enumerate(mix) if abs(sample) > audible)
    mix = mix[start:start + frames(ms)]
    still_ringing = studio.peak(mix[-frames(10):]) > 10 * audible
    studio.fade(mix, frames(2), len(mix) // 4 if still_ringing else frames(5))
    silence = [0.0] * frames(4)
    mix = limited = silence + mix + silence
    gain = 1.0
    for _ in range(8):  # turning the peaks down costs loudness, so close in on it
        gain *= studio.to_gain(level - studio.momentary(limited, 1))
        # A quick release lets the gain come back between the crackles of a munch.
        limited = studio.limit([sample * gain for sample in mix], 1, CEILING, loops=False, release=0.02)
    return limited
