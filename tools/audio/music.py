"""Builds the tunes in scores/.

Each score keeps its parts on the channels in PARTS. They are played one at a time and brought to
set levels, so changing an instrument does not upset the balance. The chord symbols and the drum
pattern belong to the bass voice. A score loops unless it has a line "% jingle". A line "% menu"
marks a loop that is heard without the game's effects over it.
"""

import re
import tempfile
from fractions import Fraction
from pathlib import Path

import midi
import studio
from studio import RATE

LEVEL = -12  # LUFS at full volume, under play: the effects sit a few dB above it
ALONE_LEVEL = -10  # menus and jingles have few effects over them, so they alone must be as loud as play
CEILING = studio.to_gain(-2.5)  # leaves room for the encoder's overshoot
JINGLE_TAIL = 0.9  # seconds

# Channel, counted from 1 as in the scores: (dB against the melody, pan from 0 to 127).
PARTS = {
    1: (-3.5, 64),  # bass
    3: (-6.5, 42),  # accompaniment: where abc2midi puts the first voice's chords
    5: (0, 58),  # melody
    6: (0, 70),  # second melody
    10: (-13, 76),  # percussion
}


def scores():
    return {path.stem: path for path in sorted(Path(__file__).with_name("scores").glob("*.abc"))}


def has_line(score, line):
    return line in score.read_text().splitlines()


def is_jingle(score):
    return has_line(score, "% jingle")


def level_of(score):
    """The loudness in LUFS that the score is brought to."""
    return ALONE_LEVEL if is_jingle(score) or has_line(score, "% menu") else LEVEL


def duration(score):
    """The written length in seconds, repeats played out. All voices must agree on it."""
    header, *voices = re.split(r"^V:.*$", score.read_text(), flags=re.M)
    lengths = set()
    for voice in voices:
        notes = re.sub(r"^%.*$", "", voice, flags=re.M)
        notes = re.sub(r"\|:(.*?):\|", r"\1|\1|", notes, flags=re.S)
        bars = [bar.strip() for bar in notes.split("|") if bar.strip()]
        lengths.add(sum(int(bar[1:] or 1) if bar.startswith("Z") else 1 for bar in bars))
    if len(lengths) != 1:
        raise ValueError(f"{score.name}: the voices have {sorted(lengths)} bars")
    meter = Fraction(re.search(r"^M:(.+)$", header, re.M)[1])
    beat, tempo = re.search(r"^Q:(.+)=(\d+)$", header, re.M).groups()
    return float(lengths.pop() * meter / Fraction(beat) * 60 / int(tempo))


def compile_score(score):
    with tempfile.TemporaryDirectory() as folder:
        target = Path(folder, "score.mid")
        log = studio.run("abc2midi", score, "-o", target).decode()
        if re.search("warning|error", log, re.I):
            raise ValueError(f"{score.name}: {log}")
        return midi.read(target)


def build(score):
    seconds = duration(score)
    events = compile_score(score)
    mix = []
    for channel, (db, pan) in PARTS.items():
        part = [event for event in events if event[1][0] & 0x0F == channel - 1]
        if any(message[0] & 0xF0 == midi.NOTE_ON for _, message in part):
            control = midi.CONTROL | channel - 1
            room = 15 if channel == 1 else 60
            samples = studio.perform([(0, [control, 10, pan]), (0, [control, 91, room])] + part, reverb=True)
            studio.add(mix, samples, studio.to_gain(db - studio.level(samples)))

    if is_jingle(score):
        tail = 2 * round(JINGLE_TAIL * RATE)
        mix = mix[:2 * round(seconds * RATE) + tail]
        studio.fade(mix, 200, tail)
    else:
        # What rings on past the last bar is heard under the first.
        end = 2 * round(seconds * RATE)
        mix, tail = mix[:end], mix[end:]
        studio.add(mix, tail)
    level, gain, limited = level_of(score), 1.0, mix
    for _ in range(3):  # turning the peaks down costs loudness, so close in on it
        gain *= studio.to_gain(level - studio.loudness(limited, 2))
        limited = studio.limit([sample * gain for sample in mix], 2, CEILING, loops=not is_jingle(score))
    return limited
