"""Fails unless every PNG given exists and holds more than one colour."""
import struct
import sys
import zlib


def colours(path):
    with open(path, "rb") as f:
        data = f.read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        raise ValueError("not a PNG")
    pos, idat, width, height, depth, kind = 8, b"", 0, 0, 0, 0
    while pos < len(data):
        length, tag = struct.unpack(">I4s", data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + length]
        if tag == b"IHDR":
            width, height, depth, kind = struct.unpack(">IIBB", body[:10])
        elif tag == b"IDAT":
            idat += body
        pos += 12 + length
    channels = {2: 3, 6: 4, 0: 1, 4: 2}[kind]
    if depth != 8:
        raise ValueError(f"unexpected bit depth {depth}")
    raw = zlib.decompress(idat)
    # A one-colour image's filtered rows hold at most 14 byte values (five filter types, its channel values, their
    # halves taken by the average filter, and zero), so more than that proves several colours without decoding.
    if len(set(raw)) > 14:
        return width, height, None
    stride = width * channels
    seen, prev, i = set(), bytearray(stride), 0
    for _ in range(height):
        filt, line = raw[i], bytearray(raw[i + 1:i + 1 + stride])
        i += 1 + stride
        for x in range(stride):
            a = line[x - channels] if x >= channels else 0
            b = prev[x]
            c = prev[x - channels] if x >= channels else 0
            if filt == 1:
                line[x] = (line[x] + a) & 255
            elif filt == 2:
                line[x] = (line[x] + b) & 255
            elif filt == 3:
                line[x] = (line[x] + (a + b) // 2) & 255
            elif filt == 4:
                p = a + b - c
                pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
                line[x] = (line[x] + (a if pa <= pb and pa <= pc else b if pb <= pc else c)) & 255
        for x in range(0, stride, channels * 7):
            seen.add(bytes(line[x:x + channels]))
        prev = line
    return width, height, len(seen)


failed = False
for path in sys.argv[1:]:
    try:
        w, h, n = colours(path)
    except (OSError, ValueError, KeyError, zlib.error) as e:
        print(f"{path}: unreadable ({e})")
        failed = True
        continue
    print(f"{path}: {w}x{h}, " + ("many colours" if n is None else f"{n} colours sampled"))
    if n is not None and n < 2:
        print(f"{path}: a single colour")
        failed = True
sys.exit(1 if failed else 0)
