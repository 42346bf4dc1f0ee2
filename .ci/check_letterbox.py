#!/usr/bin/env python3
"""Checks a screenshot of the letterboxed view.

usage: check_letterbox.py FILE WIDTH HEIGHT STRIP_X STRIP_Y

The image must be WIDTH x HEIGHT; the STRIP_X columns at the left and at the right and the
STRIP_Y rows at the top and at the bottom must be pure black; the view between them must reach
its edges (its outermost rows and columns are not all black) and hold real drawing (mostly
non-black, many colours). Prints one "ok ..." or "not ok ..." line; exits 1 on failure.
Only the standard library: PNG is decoded with zlib.
"""
import struct
import sys
import zlib


def read_png(path):
    with open(path, "rb") as f:
        data = f.read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        raise ValueError("not a PNG file")
    pos, idat, header = 8, [], None
    while pos < len(data):
        length, kind = struct.unpack(">I4s", data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + length]
        pos += 12 + length
        if kind == b"IHDR":
            header = struct.unpack(">IIBBBBB", body)
        elif kind == b"IDAT":
            idat.append(body)
        elif kind == b"IEND":
            break
    width, height, depth, color, _, _, interlace = header
    channels = {2: 3, 6: 4}.get(color)
    if depth != 8 or channels is None or interlace != 0:
        raise ValueError(f"unsupported PNG layout (depth {depth}, colour type {color}, interlace {interlace})")
    raw = zlib.decompress(b"".join(idat))
    stride = width * channels
    rows, prev = [], bytearray(stride)
    for y in range(height):
        start = y * (stride + 1)
        kind, line = raw[start], bytearray(raw[start + 1:start + 1 + stride])
        for i in range(stride):
            a = line[i - channels] if i >= channels else 0
            b = prev[i]
            c = prev[i - channels] if i >= channels else 0
            if kind == 1:
                line[i] = (line[i] + a) & 255
            elif kind == 2:
                line[i] = (line[i] + b) & 255
            elif kind == 3:
                line[i] = (line[i] + (a + b) // 2) & 255
            elif kind == 4:
                p = a + b - c
                pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
                line[i] = (line[i] + (a if pa <= pb and pa <= pc else b if pb <= pc else c)) & 255
        rows.append([tuple(line[x * channels:x * channels + 3]) for x in range(width)])
        prev = line
    return width, height, rows


def check(path, width, height, strip_x, strip_y):
    w, h, rows = read_png(path)
    if (w, h) != (width, height):
        return f"image is {w}x{h}, expected {width}x{height}"
    black = (0, 0, 0)
    for y in range(h):
        inside_rows = strip_y <= y < h - strip_y
        for x in range(w):
            inside = inside_rows and strip_x <= x < w - strip_x
            if not inside and rows[y][x] != black:
                return f"pixel ({x}, {y}) in the letterbox strips is {rows[y][x]}, not black"
    left, right, top, bottom = strip_x, w - strip_x - 1, strip_y, h - strip_y - 1
    if all(rows[y][left] == black for y in range(top, bottom + 1)):
        return f"column {left} (first inside the view) is all black: the left strip is wider than {strip_x} px"
    if all(rows[y][right] == black for y in range(top, bottom + 1)):
        return f"column {right} (last inside the view) is all black: the right strip is wider than {strip_x} px"
    if all(rows[top][x] == black for x in range(left, right + 1)):
        return f"row {top} (first inside the view) is all black: the top strip is taller than {strip_y} px"
    if all(rows[bottom][x] == black for x in range(left, right + 1)):
        return f"row {bottom} (last inside the view) is all black: the bottom strip is taller than {strip_y} px"
    colours, lit, total = set(), 0, 0
    for y in range(top, bottom + 1):
        for x in range(left, right + 1):
            total += 1
            if rows[y][x] != black:
                lit += 1
                colours.add(rows[y][x])
    if lit < total * 0.5:
        return f"only {100 * lit // total}% of the view is drawn"
    if len(colours) < 8:
        return f"the view holds only {len(colours)} colours"
    return None


def main():
    if len(sys.argv) != 6:
        print(__doc__.strip().splitlines()[2], file=sys.stderr)
        return 2
    path, width, height, strip_x, strip_y = sys.argv[1], *map(int, sys.argv[2:])
    what = f"letterbox {width}x{height}: strips {strip_x} px left/right, {strip_y} px top/bottom"
    try:
        problem = check(path, width, height, strip_x, strip_y)
    except (OSError, ValueError, zlib.error) as e:
        problem = f"cannot read {path}: {e}"
    print(f"not ok - {what}: {problem}" if problem else f"ok - {what}")
    return 1 if problem else 0


if __name__ == "__main__":
    sys.exit(main())
