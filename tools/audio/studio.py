"""Runs the outside tools and measures what they make. Audio is a sequence of floats, -1 to 1."""

import math
import subprocess
import tempfile
from array import array
from collections import deque
from pathlib import Path

import midi

RATE = 44100
SOUND_FONT = Path("/usr/share/sounds/sf2/FluidR3_GM.sf2")
RAW = ["-t", "f32", "-r", RATE]


def run(*command, feed=None):
    result = subprocess.run([str(word) for word in command], input=feed, capture_output=True)
    if result.returncode:
        raise RuntimeError(f"{command[0]}: {(result.stderr or result.stdout).decode()}")
    return result.stdout


def perform(events, reverb):
    """Plays MIDI events on the sound font, giving interleaved stereo."""
    with tempfile.TemporaryDirectory() as folder:
        source, target = Path(folder, "in.mid"), Path(folder, "out.raw")
        midi.write(source, events)
        run("fluidsynth", "-niq", "-r", RATE, "-g", 0.5, "-C", 0, "-R", int(reverb),
            "-o", "synth.dynamic-sample-loading=1", "-o", "synth.reverb.room-size=0.5",
            "-T", "raw", "-O", "float", "-F", target, SOUND_FONT, source)
        return array("f", target.read_bytes())


def encode(samples, channels, quality, path):
    # -R fixes the stream's serial number, so the same audio gives the same bytes.
    run("sox", "-R", *RAW, "-c", channels, "-", "-C", quality, "--comment", "", path,
        feed=array("f", samples).tobytes())


def low_pass(samples, hz):
    return through_sox(samples, 1, "lowpass", hz)


def decode(path):
    return array("f", run("sox", path, *RAW, "-"))


def to_gain(db):
    return 10 ** (db / 20)


def to_db(gain):
    return 20 * math.log10(max(gain, 1e-9))


def peak(samples):
    return max(map(abs, samples))


def k_weighted(samples, channels):
    """Filters as the ear weighs loudness: a shelf up above 1.5 kHz and a cut below 40 Hz."""
    shelf_k, cut_k = math.tan(math.pi * 1681.97 / RATE), math.tan(math.pi * 38.135 / RATE)
    high, mid, q, cut_q = 10 ** (3.99984 / 20), 10 ** (3.99984 / 20 * 0.49967), 0.70718, 0.50033
    shelf = [high + mid * shelf_k / q + shelf_k ** 2, 2 * (shelf_k ** 2 - high), high - mid * shelf_k / q + shelf_k ** 2,
             1 + shelf_k / q + shelf_k ** 2, 2 * (shelf_k ** 2 - 1), 1 - shelf_k / q + shelf_k ** 2]
    cut = [1, -2, 1, 1 + cut_k / cut_q + cut_k ** 2, 2 * (cut_k ** 2 - 1), 1 - cut_k / cut_q + cut_k ** 2]
    return through_sox(samples, channels, "biquad", *shelf, "biquad", *cut)


def through_sox(samples, channels, *effects, rate=RATE):
    """Runs sox's effects on samples of any size: sox itself clips what goes past full scale."""
    scale = 0.25 / max(peak(samples), 1e-9)
    result = run("sox", "-R", *RAW, "-c", channels, "-", "-t", "f32", "-r", rate, "-", *effects,
                 feed=array("f", [sample * scale for sample in samples]).tobytes())
    return array("f", [sample / scale for sample in array("f", result)])


def block_powers(samples, channels, frames):
    """The weighted power of each whole block of `frames`, summed over both sides as heard: mono plays on both."""
    weighted, size = k_weighted(samples, channels), frames * channels
    return [2 / channels * math.fsum(x * x for x in weighted[at:at + size]) / frames
            for at in range(0, len(weighted) - size + 1, size)]


def to_lufs(power):
    return -0.691 + 10 * math.log10(max(power, 1e-12))


def loudness(samples, channels):
    """Integrated loudness in LUFS: 400 ms blocks a quarter apart, leaving out silence and the quiet moments."""
    tenths = block_powers(samples, channels, RATE // 10)
    blocks = [sum(tenths[at:at + 4]) / 4 for at in range(len(tenths) - 3)]
    heard = [power for power in blocks if to_lufs(power) > -70]
    floor = sum(heard) / len(heard) / 10
    loud = [power for power in heard if power > floor]
    return to_lufs(sum(loud) / len(loud))


def momentary(samples, channels):
    """The loudest 400 ms in LUFS, or the whole sound when it is shorter, which is how loud a short sound seems."""
    hundredths = block_powers(samples, channels, RATE // 100)
    span = min(40, len(hundredths))
    return to_lufs(max(sum(hundredths[at:at + span]) for at in range(len(hundredths) - span + 1)) / span)


def true_peak(samples, channels):
    """The peak of the wave that a player rebuilds between the samples, seen at four times the rate."""
    return peak(through_sox(samples, channels, rate=4 * RATE))


def limit(samples, channels, ceiling, loops, release=0.15):
    """Turns the peaks down to `ceiling`: the gain eases down over 3 ms ahead of a peak and back up over `release` s.

    A loop is treated as a circle, so that the gain where it ends runs on into where it starts.
    """
    ahead, pad, recover = round(0.003 * RATE), RATE, 1 - math.exp(-1 / (release * RATE))
    frames = list(map(max, *(map(abs, samples[side::channels]) for side in range(channels)))) \
        if channels > 1 else list(map(abs, samples))
    count = len(frames)
    frames = (frames[-pad:] + frames + frames[:pad]) if loops else [0.0] * pad + frames + [0.0] * pad
    gains, gain = [], 1.0
    for frame in frames:
        gain = min(ceiling / frame if frame > ceiling else 1.0, gain + (1 - gain) * recover)
        gains.append(gain)
    # The lowest gain of the next few milliseconds, then averaged over as many: smooth, and low enough at each peak.
    lowest, window = [], deque()
    for at in range(len(gains) - 1, -1, -1):
        while window and gains[window[-1]] >= gains[at]:
            window.pop()
        window.append(at)
        if window[0] > at + ahead:
            window.popleft()
        lowest.append(gains[window[0]])
    lowest.reverse()
    smooth, total = [], ahead + 1.0
    for at, value in enumerate(lowest):
        total += value - (lowest[at - ahead - 1] if at > ahead else 1.0)
        smooth.append(total / (ahead + 1))
    smooth = smooth[pad:pad + count]
    return [sample * smooth[at // channels] for at, sample in enumerate(samples)]


def level(samples):
    """RMS in dB over the part that sounds: blocks 20 dB under the loudest do not count."""
    size = 1024
    powers = [math.hypot(*samples[at:at + size]) ** 2 / size for at in range(0, len(samples), size)]
    floor = max(powers) / 100
    sounding = [power for power in powers if power >= floor]
    return to_db(math.sqrt(sum(sounding) / len(sounding)))


def add(mix, samples, gain=1.0, at=0):
    """Mixes samples into a list, lengthening it as needed."""
    end = at + len(samples)
    mix.extend([0.0] * (end - len(mix)))
    mix[at:end] = [old + new * gain for old, new in zip(mix[at:end], samples)]


def fade(samples, rise, fall):
    """Eases the first `rise` and the last `fall` samples of a list to silence."""
    for i in range(rise):
        samples[i] *= math.sin(math.pi / 2 * i / rise) ** 2
    for i in range(fall):
        samples[-1 - i] *= math.sin(math.pi / 2 * i / fall) ** 2
