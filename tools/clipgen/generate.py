#!/usr/bin/env python3
"""Writes the animator controllers and clips of the baskets and the match cameras.

Run from the repository root:  python3 tools/clipgen/generate.py
It rewrites content/Animation/Basket/ and content/Animation/Camera/ and prints the files whose text changed.

Baskets
  BasketHoop     the hoop-action object of each basket. Trigger "BasketballAction_N" plays the ball's path at the
                 hoop: the bone "DummyHoop" carries the ball, its first key is where the shot arrives. Paths 0 to 11
                 score: "BasketNetPlay" with 0 counts the basket and plays the net, "ActionEnd" lets the ball drop
                 out of the net. Paths 100 to 112 miss: "ActionNoScoreShot" at the rim, "BasketNetPlay" with the
                 path's number shakes the net, "ActionNoScoreEnd" throws the ball off. The dummy's x axis points
                 where the released ball goes.
  BasketNet      the basket object: triggers "Shot_0" (the ball through the net), "Shot_100" to "Shot_112" (a ball
                 off the rim) and "Dunk_N" (a dunk of the dunk state N) move the bone "Net".
Cameras
  CourtCamera      the court camera: its start move plays whenever it is switched on or "InGameStart" fires, and
                   ends in "Ready", whose behaviour starts the court introduction; "GameWin" and "FinishGame".
  InGameStartShow  the opening show's flight round the arena; "ShowTrigger" starts it, "CloseTrigger" ends it.
  CameraShake      the dunk camera's shake, "Shake_0".
"""

import json
import math
import os
import sys

ROOT = os.path.join("content", "Animation")
BASKET = "Basket"
CAMERA = "Camera"

BALL = 0.12
RIM = 0.23
RIM_Y = -0.15  # the rim plane below the hoop-action object's origin
REST_Y = RIM_Y + BALL + 0.01  # a ball resting on the rim
BOARD_Z = 0.24  # a ball touching the board
ARRIVE_Y = 0.1  # the highest arrival: the top of the hoop's entry volume, which hands the ball to the path
NET_Y = -0.7  # the ball below the net
SCORING = range(0, 12)
MISSING = range(100, 113)
DUNKS = list(range(0, 8)) + [20, 21, 22]
SOUNDS = ["SD_BasketballAction0", "SD_BasketballAction1", "SD_BasketballAction2"]

written = []


def write(folder, name, data):
    path = os.path.join(ROOT, folder, name + ".json")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    text = json.dumps(data, indent=1, ensure_ascii=False) + "\n"
    old = open(path, encoding="utf-8").read() if os.path.exists(path) else None
    if old != text:
        with open(path, "w", encoding="utf-8") as f:
            f.write(text)
        written.append(path)


def r(value):
    return round(value, 4)


def channel(keys, axis):
    return [[r(t), r(v[axis])] for t, v in keys]


def position(keys):
    return {a: channel(keys, i) for i, a in enumerate("xyz")}


def vector_keys(keys):
    return {a: channel(keys, i) for i, a in enumerate("xyz")}


def event(time, function, string="", integer=0, number=0.0):
    return {"time": r(time), "function": function, "string": string, "int": integer, "float": number}


def towards(direction):
    """The quaternion that turns the x axis onto the direction (shortest arc)."""
    x, y, z = direction
    n = math.sqrt(x * x + y * y + z * z)
    x, y, z = x / n, y / n, z / n
    # axis = (1, 0, 0) x d, w = 1 + (1, 0, 0) . d
    qx, qy, qz, qw = 0.0, -z, y, 1.0 + x
    m = math.sqrt(qx * qx + qy * qy + qz * qz + qw * qw)
    if m < 1e-6:
        return (0.0, 1.0, 0.0, 0.0)
    return (qx / m, qy / m, qz / m, qw / m)


def quaternion(q, length):
    return {a: [[0, r(q[i])], [r(length), r(q[i])]] for i, a in enumerate("xyzw")}


def rim_point(degrees, y=REST_Y, radius=RIM - 0.02):
    """A point on the rim seen from above: 0 the front (toward the court), 90 the right, 180 the back."""
    a = math.radians(degrees)
    return (radius * math.sin(a), y, -radius * math.cos(a))


def drop(keys, start, down=0.28):
    """Through the hoop and out of the net below the last key."""
    t, (x, y, z) = keys[-1]
    keys.append((t + 0.08, (x * 0.4, RIM_Y - 0.05, z * 0.4)))
    keys.append((t + 0.08 + down * 0.6, (0.0, RIM_Y - 0.3, 0.0)))
    keys.append((t + 0.08 + down, (0.0, NET_Y, 0.0)))
    return t + 0.08


def roll(start_degrees, sweep, seconds, t0=0.0, steps=6):
    return [(t0 + seconds * i / steps, rim_point(start_degrees + sweep * i / steps)) for i in range(steps + 1)]


def scoring_path(n):
    """Keys (time, point) and the times of the net, of the sounds and of an effect of made path n."""
    front = rim_point(0)
    back = rim_point(180)
    if n == 0:
        keys = [(0.0, (0.0, 0.02, -0.03)), (0.08, (0.0, RIM_Y - 0.02, 0.0))]
        keys += [(0.25, (0.0, RIM_Y - 0.3, 0.0)), (0.4, (0.0, NET_Y, 0.0))]
        return keys, 0.08, [0.06], None
    if n == 1:
        keys = [(0.0, front), (0.18, (0.0, 0.22, -0.06))]
        net = drop(keys, 0.18)
        return keys, net, [0.0], None
    if n == 2:
        keys = [(0.0, (0.0, ARRIVE_Y, BOARD_Z - 0.02)), (0.05, (0.0, ARRIVE_Y, BOARD_Z)), (0.16, (0.0, 0.02, 0.08))]
        net = drop(keys, 0.16)
        return keys, net, [0.06], None
    if n == 3:
        keys = [(0.0, back), (0.15, (0.0, 0.12, 0.12))]
        net = drop(keys, 0.15)
        return keys, net, [0.0], None
    if n in (4, 5):
        sweep = 250.0 if n == 4 else -250.0
        keys = roll(0.0, sweep, 0.9)
        net = drop(keys, 0.9)
        return keys, net, [0.0, 0.45], None
    if n in (6, 7):
        side = rim_point(270 if n == 6 else 90)
        keys = [(0.0, side), (0.16, (side[0] * 0.3, 0.2, 0.0))]
        net = drop(keys, 0.16)
        return keys, net, [0.0], None
    if n == 8:
        keys = [(0.0, back), (0.3, (0.0, 0.65, 0.04)), (0.58, (0.0, 0.0, 0.0))]
        net = drop(keys, 0.58)
        return keys, net, [0.0], "BallTouchWall"
    if n in (9, 10):
        x = 0.15 if n == 9 else -0.15
        keys = [(0.0, (x, ARRIVE_Y, BOARD_Z - 0.02)), (0.05, (x * 0.9, ARRIVE_Y, BOARD_Z)), (0.18, (x * 0.3, 0.02, 0.06))]
        net = drop(keys, 0.18)
        return keys, net, [0.05], None
    keys = [(0.0, front), (0.14, (0.0, 0.08, 0.15)), (0.28, (0.0, 0.02, -0.12)), (0.38, (0.0, 0.0, 0.04))]
    net = drop(keys, 0.38)
    return keys, net, [0.0, 0.14, 0.28], "ShakeFX_0"


def missing_path(n):
    """Keys, the time of the rim hit, the direction the ball leaves in, and the sounds of missed path n."""
    k = n - 100
    if k in (0, 1, 2):
        # front rim, straight back, to the left, to the right
        side = (0.0, -0.5, 0.5)[k]
        keys = [(0.0, rim_point(0)), (0.22, (side * 0.3, 0.3, -0.32)), (0.34, (side * 0.45, 0.34, -0.42))]
        return keys, 0.0, (side, 0.9, -1.0), [0.0]
    if k in (3, 4):
        # back rim, high
        side = 0.35 if k == 3 else -0.35
        keys = [(0.0, rim_point(180)), (0.25, (side * 0.3, 0.5, 0.05)), (0.4, (side * 0.5, 0.55, -0.12))]
        return keys, 0.0, (side, 1.0, -0.8), [0.0]
    if k in (5, 6):
        # a side of the rim
        sign = 1.0 if k == 5 else -1.0
        keys = [(0.0, rim_point(90 * sign)), (0.2, (sign * 0.38, 0.25, -0.05)), (0.32, (sign * 0.48, 0.28, -0.12))]
        return keys, 0.0, (sign, 0.8, -0.6), [0.0]
    if k in (7, 8):
        # in and out: round the rim and off
        sweep = 200.0 if k == 7 else -200.0
        keys = roll(0.0, sweep, 0.7)
        t, p = keys[-1]
        keys.append((t + 0.15, (p[0] * 1.6, REST_Y + 0.1, p[2] * 1.6 - 0.1)))
        return keys, 0.0, (p[0] * 2.0, 0.7, -1.0), [0.0, 0.35]
    if k in (9, 10):
        # off the board and the back of the rim
        sign = 1.0 if k == 9 else -1.0
        keys = [(0.0, (sign * 0.15, ARRIVE_Y, BOARD_Z - 0.02)), (0.05, (sign * 0.15, ARRIVE_Y, BOARD_Z)), (0.2, rim_point(180 - 40 * sign)),
                (0.36, (sign * 0.35, 0.35, -0.1))]
        return keys, 0.2, (sign * 0.6, 1.0, -0.8), [0.05, 0.2]
    if k == 11:
        # rattle out: front, back, front and away
        keys = [(0.0, rim_point(0)), (0.14, (0.0, 0.1, 0.16)), (0.28, rim_point(0)), (0.45, (0.1, 0.3, -0.4))]
        return keys, 0.28, (0.2, 0.9, -1.0), [0.0, 0.14, 0.28]
    # a high bounce off the front rim
    keys = [(0.0, rim_point(0)), (0.3, (0.0, 0.7, -0.2)), (0.5, (0.0, 0.75, -0.4))]
    return keys, 0.0, (0.0, 1.0, -0.5), [0.0]


def hoop_clip(n):
    name = "BasketballAction_" + str(n)
    if n < 100:
        keys, net, sounds, effect = scoring_path(n)
        length = keys[-1][0] + 0.04
        out = towards((0.0, -1.0, -0.6))
        events = [event(net, "AnimationEvent", "BasketNetPlay", 0), event(length - 0.02, "AnimationEvent", "ActionEnd")]
    else:
        keys, hit, out_direction, sounds = missing_path(n)
        length = keys[-1][0] + 0.04
        out = towards(out_direction)
        effect = "BallTouchWall" if n % 3 == 0 else None
        events = [event(hit, "AnimationEvent", "ActionNoScoreShot"), event(hit + 0.02, "AnimationEvent", "BasketNetPlay", n),
                  event(hit, "PlayShake"), event(length - 0.02, "AnimationEvent", "ActionNoScoreEnd")]
    for i, t in enumerate(sounds):
        events.append(event(t, "PlayActionSound", SOUNDS[(n + i) % len(SOUNDS)]))
    if effect:
        events.append(event(sounds[-1], "PlayEffect", effect, 0, 0.6))
    events.sort(key=lambda e: e["time"])
    clip = {
        "name": name,
        "length": r(length),
        "bones": [{"path": "DummyHoop", "position": position(keys), "quaternion": quaternion(out, length)}],
        "events": events,
    }
    write(BASKET, name, clip)
    return name


def net_clip(name, length, scale_keys, rotation_keys=None, drop_keys=None):
    bone = {"path": "Net", "scale": vector_keys(scale_keys)}
    if rotation_keys:
        bone["rotation"] = vector_keys(rotation_keys)
    if drop_keys:
        bone["position"] = vector_keys(drop_keys)
    write(BASKET, "BasketNet_" + name, {"name": name, "length": r(length), "bones": [bone]})
    return name


def net_clips():
    names = []
    names.append(net_clip("Shot_0", 0.7, [
        (0.0, (1, 1, 1)), (0.1, (0.82, 1.45, 0.82)), (0.25, (1.05, 0.88, 1.05)), (0.4, (0.96, 1.08, 0.96)), (0.7, (1, 1, 1))]))
    for n in MISSING:
        k = n - 100
        tilt = 8.0 + (k % 4) * 2.0
        sign = 1.0 if k % 2 == 0 else -1.0
        rot = [(0.0, (0, 0, 0)), (0.08, (-tilt, 0, sign * tilt * 0.5)), (0.22, (tilt * 0.6, 0, -sign * tilt * 0.3)),
               (0.38, (-tilt * 0.3, 0, sign * tilt * 0.15)), (0.6, (0, 0, 0))]
        scale = [(0.0, (1, 1, 1)), (0.08, (0.95, 1.08, 0.95)), (0.3, (1, 0.97, 1)), (0.6, (1, 1, 1))]
        names.append(net_clip("Shot_" + str(n), 0.6, scale, rot))
    for d in DUNKS:
        hold = 0.25 + (d % 4) * 0.05
        scale = [(0.0, (1, 1, 1)), (0.08, (0.75, 1.7, 0.75)), (0.08 + hold, (0.8, 1.55, 0.8)), (0.5 + hold, (1.06, 0.85, 1.06)),
                 (0.75 + hold, (0.97, 1.05, 0.97)), (1.0 + hold, (1, 1, 1))]
        names.append(net_clip("Dunk_" + str(d), 1.0 + hold, scale))
    return names


def triggered_controller(name, default, clips, folder, extra_states=()):
    """A controller whose triggers of the clips' names play them from any state and go back to the default after."""
    states = [{"name": default, "clip": default}]
    any_state = []
    for clip in clips:
        states.append({"name": clip, "clip": clip, "transitions": [{"to": default, "exitTime": 1, "duration": 0}]})
        any_state.append({"to": clip, "duration": 0, "canTransitionToSelf": True, "conditions": [{"parameter": clip, "mode": "If"}]})
    return {
        "name": name,
        "clips": [{"name": default, "length": 1, "loop": True, "bones": []}] + ["Animation/%s/%s" % (folder, c) for c in clips_files(folder, clips)],
        "parameters": [{"name": c, "type": "Trigger"} for c in clips],
        "layers": [{"name": "Base Layer", "defaultState": default, "states": states + list(extra_states), "anyState": any_state}],
    }


def clips_files(folder, clips):
    return [("BasketNet_" + c) if c.startswith(("Shot_", "Dunk_")) else c for c in clips]


def baskets():
    hoop = [hoop_clip(n) for n in list(SCORING) + list(MISSING)]
    write(BASKET, "BasketHoop", triggered_controller("BasketHoop", "Wait", hoop, BASKET))
    write(BASKET, "BasketNet", triggered_controller("BasketNet", "Still", net_clips(), BASKET))


def look(frm, to):
    dx, dy, dz = to[0] - frm[0], to[1] - frm[1], to[2] - frm[2]
    yaw = math.degrees(math.atan2(dx, dz))
    pitch = math.degrees(math.atan2(-dy, math.hypot(dx, dz)))
    return pitch, yaw


def unwrap(keys):
    """Keeps each yaw within half a turn of the one before, so the flight turns the short way."""
    out = []
    last = None
    for t, pos, (pitch, yaw) in keys:
        if last is not None:
            while yaw - last > 180:
                yaw -= 360
            while yaw - last < -180:
                yaw += 360
        last = yaw
        out.append((t, pos, (pitch, yaw, 0.0)))
    return out


def camera_clip(name, keys, length, events=(), loop=False):
    bone = {"path": "", "position": vector_keys([(t, p) for t, p, _ in keys]), "rotation": vector_keys([(t, e) for t, _, e in keys])}
    clip = {"name": name, "length": r(length), "bones": [bone], "events": list(events)}
    if loop:
        clip["loop"] = True
    write(CAMERA, name, clip)


def local_clip(name, keys, length, events=()):
    write(CAMERA, name, {"name": name, "length": r(length), "bones": [{"path": "", "position": vector_keys(keys)}], "events": list(events)})


def cameras():
    centre = (0.0, 1.0, 0.0)
    flight = [
        (0.0, (2.0, 15.0, -27.0), (0.0, 2.0, -6.0)),
        (1.8, (15.0, 9.0, -13.0), (0.0, 1.5, -3.0)),
        (3.6, (17.0, 5.0, 8.0), (0.0, 1.0, 4.0)),
        (5.2, (3.0, 11.0, 25.0), (0.0, 1.0, 6.0)),
        (6.8, (-18.0, 12.0, 10.0), centre),
        (8.0, (-25.0, 11.0, 0.0), (0.0, 3.1, 0.0)),
    ]
    keys = unwrap([(t, p, look(p, at)) for t, p, at in flight])
    camera_clip("InGameStartShow_Presentation", keys, 8.0)
    write(CAMERA, "InGameStartShow", {
        "name": "InGameStartShow",
        "clips": [{"name": "Idle", "length": 1, "loop": True, "bones": []}, "Animation/Camera/InGameStartShow_Presentation",
                  {"name": "Hold", "length": 1, "loop": True, "bones": []}],
        "parameters": [{"name": "ShowTrigger", "type": "Trigger"}, {"name": "CloseTrigger", "type": "Trigger"}],
        "layers": [{
            "name": "Base Layer",
            "defaultState": "Idle",
            "states": [
                {"name": "Idle", "clip": "Idle", "transitions": [{"to": "Presentation", "duration": 0, "conditions": [{"parameter": "ShowTrigger", "mode": "If"}]}]},
                {"name": "Presentation", "clip": "InGameStartShow_Presentation", "behaviours": [{"type": "GameShowBehaviour"}],
                 "transitions": [{"to": "Hold", "exitTime": 1, "duration": 0}]},
                {"name": "Hold", "clip": "Hold"},
            ],
            "anyState": [{"to": "Idle", "duration": 0, "conditions": [{"parameter": "CloseTrigger", "mode": "If"}]}],
        }],
    })

    # The court camera sits at the rig's origin; its moves are local: z is forward, y up.
    # As the camera comes down onto the court the players are introduced: the centres, guards and forwards of the two
    # sides in turn (show slots 0 to 2 Self, 3 to 5 Npc), each show over before the camera arrives and play may start.
    introductions = [event(0.1 + (0.08 * i), "SetPlayerAni", "ShowTrigger", slot) for i, slot in enumerate((0, 3, 1, 4, 2, 5))]
    local_clip("CourtCamera_GameStart", [(0.0, (0.0, 7.0, -20.0)), (1.2, (0.0, 3.0, -8.0)), (2.4, (0.0, 0.5, -1.0)), (3.0, (0.0, 0.0, 0.0))], 3.0,
               introductions)
    # The end view starts level, high and far (the rig's end pose): it tilts down onto the lined-up players and
    # closes in on them.
    win = [(0.0, (0.0, 0.0, 0.0), (16.0, 0.0, 0.0)), (4.0, (0.0, -4.0, 10.5), (11.0, 0.0, 0.0)), (8.0, (0.0, -4.5, 12.0), (10.5, 0.0, 0.0))]
    camera_clip("CourtCamera_GameWin", win, 8.0)
    local_clip("CourtCamera_Finish", [(0.0, (0.0, 0.0, 0.0)), (1.5, (0.0, 2.0, -4.0))], 1.5)
    # A skill dunk's camera action: the court camera punches in on the rim and comes back. Its change of pace lets
    # the skill's freeze go, should it still hold, a moment later.
    actions = {1: (0.0, -0.6, 2.5), 2: (1.2, -0.5, 2.5), 3: (0.0, -1.0, 4.0)}
    for n, punch in actions.items():
        local_clip("CourtCamera_CameraAction_%d" % n, [(0.0, (0.0, 0.0, 0.0)), (0.3, punch), (0.9, punch), (1.4, (0.0, 0.0, 0.0))], 1.4,
                   [event(0.02, "TimeScale", number=0.3)])
    write(CAMERA, "CourtCamera", {
        "name": "CourtCamera",
        "clips": ["Animation/Camera/CourtCamera_GameStart", "Animation/Camera/CourtCamera_GameWin", "Animation/Camera/CourtCamera_Finish",
                  {"name": "Ready", "length": 1, "loop": True, "bones": []}]
                 + ["Animation/Camera/CourtCamera_CameraAction_%d" % n for n in actions],
        "parameters": [{"name": t, "type": "Trigger"} for t in ("InGameStart", "GameWin", "FinishGame")]
                      + [{"name": "CameraAction_%d" % n, "type": "Trigger"} for n in actions],
        "layers": [{
            "name": "Base Layer",
            "defaultState": "GameStart",
            "states": [
                {"name": "GameStart", "clip": "CourtCamera_GameStart", "transitions": [{"to": "Ready", "exitTime": 1, "duration": 0}]},
                {"name": "Ready", "clip": "Ready", "behaviours": [{"type": "GameStartBehaviour"}]},
                {"name": "GameWin", "clip": "CourtCamera_GameWin"},
                {"name": "Finish", "clip": "CourtCamera_Finish"},
            ] + [{"name": "CameraAction_%d" % n, "clip": "CourtCamera_CameraAction_%d" % n, "transitions": [{"to": "Ready", "exitTime": 1, "duration": 0}]}
                 for n in actions],
            "anyState": [
                {"to": "GameStart", "duration": 0, "canTransitionToSelf": True, "conditions": [{"parameter": "InGameStart", "mode": "If"}]},
                {"to": "GameWin", "duration": 0, "conditions": [{"parameter": "GameWin", "mode": "If"}]},
                {"to": "Finish", "duration": 0, "conditions": [{"parameter": "FinishGame", "mode": "If"}]},
            ] + [{"to": "CameraAction_%d" % n, "duration": 0, "canTransitionToSelf": True, "conditions": [{"parameter": "CameraAction_%d" % n, "mode": "If"}]}
                 for n in actions],
        }],
    })

    jitter = [(0.0, (0, 0, 0)), (0.04, (0.12, -0.1, 0)), (0.08, (-0.1, 0.08, 0)), (0.13, (0.07, -0.06, 0)), (0.19, (-0.05, 0.04, 0)),
              (0.26, (0.03, -0.02, 0)), (0.35, (0, 0, 0))]
    local_clip("CameraShake_Shake_0", jitter, 0.35)
    write(CAMERA, "CameraShake", {
        "name": "CameraShake",
        "clips": [{"name": "Still", "length": 1, "loop": True, "bones": []}, "Animation/Camera/CameraShake_Shake_0"],
        "parameters": [{"name": "Shake_0", "type": "Trigger"}],
        "layers": [{
            "name": "Base Layer",
            "defaultState": "Still",
            "states": [{"name": "Still", "clip": "Still"},
                       {"name": "Shake_0", "clip": "CameraShake_Shake_0", "transitions": [{"to": "Still", "exitTime": 1, "duration": 0}]}],
            "anyState": [{"to": "Shake_0", "duration": 0, "canTransitionToSelf": True, "conditions": [{"parameter": "Shake_0", "mode": "If"}]}],
        }],
    })


def main():
    if not os.path.isdir(ROOT):
        sys.exit("Run from the repository root: " + ROOT + " is missing.")
    baskets()
    cameras()
    for path in written:
        print(path)


if __name__ == "__main__":
    main()
