"""Runs the outside tools and measures what they make. Audio is a sequence of floats, -1 to 1."""

import math
import subprocess
import tempfile
from array import array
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
    return array("f", run("sox", "-R", *RAW, "-c", 1, "-", *RAW, "-", "lowpass", hz,
                          feed=array("f", samples).tobytes()))


def decode(path):
    return array("f", run("sox", path, *RAW, "-"))


def to_gain(db):
    return 10 ** (db / 20)


def to_db(gain):
    return 20 * math.log10(max(gain, 1e-9))


def peak(samples):
    return max(map(abs, samples))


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
