"""Just enough of the MIDI file format to read a score and write one part of it."""

import struct

NOTE_OFF, NOTE_ON, CONTROL, PROGRAM, PRESSURE, BEND = 0x80, 0x90, 0xB0, 0xC0, 0xD0, 0xE0
RING_OUT = 3.0  # seconds left after the last event for notes and reverb to die away


def read(path):
    """Returns the (seconds, message) events of a file that keeps one tempo."""
    data = path.read_bytes()
    tracks, ticks_per_beat = struct.unpack(">HH", data[10:14])
    at, events, beat = 14, [], 0.5

    def number():
        nonlocal at
        value = 0
        while True:
            value = value << 7 | data[at] & 0x7F
            at += 1
            if data[at - 1] < 0x80:
                return value

    for _ in range(tracks):
        end = at + 8 + int.from_bytes(data[at + 4:at + 8], "big")
        at, tick = at + 8, 0
        while at < end:
            tick += number()
            status = data[at]
            if status == 0xFF:
                is_tempo = data[at + 1] == 0x51
                at += 2
                size = number()
                if is_tempo:
                    beat = int.from_bytes(data[at:at + size], "big") / 1e6
            else:
                size = 2 if status & 0xF0 in (PROGRAM, PRESSURE) else 3
                events.append((tick, data[at:at + size]))
            at += size
    return [(tick * beat / ticks_per_beat, message) for tick, message in events]


def write(path, events):
    """Writes (seconds, message) events at one tick a millisecond."""
    events = sorted(events, key=lambda event: event[0])
    events.append((events[-1][0] + RING_OUT, b"\xff\x2f\x00"))
    track, now = bytearray(), 0
    for seconds, message in events:
        wait = round(seconds * 1000) - now
        now += wait
        track.extend(wait >> shift & 0x7F | 0x80 for shift in (21, 14, 7) if wait >> shift)
        track.extend([wait & 0x7F, *message])
    path.write_bytes(struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, 500, b"MTrk", len(track)) + track)
