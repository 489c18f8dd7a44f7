/*
 * Turns one authored clip and a body build into a JSON tree of bone curves, a root track, a ball
 * track and events. Write drives everything: Axes samples a bone's angles at each key and hands
 * every axis that moves to Curve, which writes the key times, values and slopes. Root heights and
 * ball positions come from Kinematics, so they depend on the build as well as on the pose. All
 * curves share the clip's key times, and keys are expected in ascending time.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Courtside.Client.Avatar.Content;

namespace Courtside.Tools.AvatarGen;

/// <summary>Writes an authored clip as the engine's clip file: smooth keys per bone axis, the root and the ball point.</summary>
public static class ClipWriter
{
    private const int Decimals = 3;

    public static JsonObject Write(Clip clip, BodyBuild build)
    {
        var kinematics = new Kinematics(build);
        var bones = new JsonArray();
        // A bone posed in any single key counts as used; in the keys that omit it, its angles read
        // as zero.
        var names = clip.Keys.SelectMany(k => k.Pose.Angles.Keys).Distinct().ToList();
        // Output follows skeleton order, not authoring order, and a name the skeleton lacks is
        // dropped silently.
        foreach (var bone in AvatarSkeleton.Bones(build).Select(b => b.Name).Where(names.Contains))
        {
            if (bone == AvatarSkeleton.Root)
            {
                continue;
            }
            var rotation = Axes(clip, k => k.Angles.GetValueOrDefault(bone));
            if (rotation is not null)
            {
                bones.Add(new JsonObject { ["path"] = Path(bone), ["rotation"] = rotation });
            }
        }
        var rootHeights = clip.Keys.Select(k => kinematics.RootHeight(k.Pose)).ToArray();
        var root = new JsonObject
        {
            ["path"] = AvatarSkeleton.Root,
            ["position"] = new JsonObject
            {
                ["x"] = Curve(clip, i => clip.Keys[i].Pose.Drift.X),
                ["y"] = Curve(clip, i => rootHeights[i]),
                ["z"] = Curve(clip, i => clip.Keys[i].Pose.Drift.Z),
            },
        };
        // The pose's yaw is added to the root's own Y angle, so angles of 10 and a yaw of 90 give
        // 100, and yaw alone is enough to produce a rotation.
        var rootRotation = Axes(clip, k => k.Angles.GetValueOrDefault(AvatarSkeleton.Root) + new Vector3(0f, k.Yaw, 0f));
        if (rootRotation is not null)
        {
            root["rotation"] = rootRotation;
        }
        bones.Insert(0, root);
        var ball = new Vector3[clip.Keys.Count];
        var last = AvatarSkeleton.BallRest(build);
        // Each key's ball position is solved from the previous one, starting at the rest position,
        // so the keys must be visited in order.
        for (var i = 0; i < ball.Length; i++)
        {
            ball[i] = last = kinematics.Ball(clip.Keys[i].Pose, last);
        }
        bones.Add(new JsonObject
        {
            ["path"] = AvatarSkeleton.DummyBall,
            ["position"] = new JsonObject
            {
                ["x"] = Curve(clip, i => ball[i].X, smooth: false),
                ["y"] = Curve(clip, i => ball[i].Y, smooth: false),
                ["z"] = Curve(clip, i => ball[i].Z, smooth: false),
            },
        });
        var events = new JsonArray();
        // The sort is stable, so events at the same time keep their authored order. Empty text and
        // zero numbers are left out, which makes an explicit 0 look the same as an absent value.
        foreach (var e in clip.Events.OrderBy(e => e.Time))
        {
            var item = new JsonObject { ["time"] = e.Time, ["function"] = e.Function };
            if (e.Text.Length > 0)
            {
                item["string"] = e.Text;
            }
            if (e.Number != 0)
            {
                item["int"] = e.Number;
            }
            if (e.Value != 0f)
            {
                item["float"] = e.Value;
            }
            events.Add(item);
        }
        return new JsonObject
        {
            ["name"] = clip.Name,
            ["length"] = clip.Length,
            ["loop"] = clip.Loop,
            ["bones"] = bones,
            ["events"] = events,
        };
    }

    private static string Path(string bone)
    {
        // Parents are read from build 0 whatever build is written, so every build must share these
        // bone names and parents. A bone under b, itself under a, becomes "a/b/bone".
        var parents = AvatarSkeleton.Bones(BodyBuild.Of(0)).ToDictionary(b => b.Name, b => b.Parent);
        var path = bone;
        for (var p = parents[bone]; p.Length > 0; p = parents[p])
        {
            path = p + "/" + path;
        }
        return path;
    }

    private static JsonObject? Axes(Clip clip, Func<Pose, Vector3> angle)
    {
        var axes = new JsonObject();
        var values = clip.Keys.Select(k => angle(k.Pose)).ToArray();
        foreach (var (axis, pick) in new (string, Func<Vector3, float>)[] { ("x", v => v.X), ("y", v => v.Y), ("z", v => v.Z) })
        {
            // An axis is dropped only if all its keys stay within 0.01 of zero; one key at 0.02
            // keeps the whole curve. Null tells the caller to write no rotation.
            if (values.Any(v => MathF.Abs(pick(v)) > 0.01f))
            {
                axes[axis] = Curve(clip, i => pick(values[i]));
            }
        }
        return axes.Count == 0 ? null : axes;
    }

    /// <summary>Keys with Catmull-Rom slopes; a looping clip's slopes wrap round, a one-shot's ends are flat.</summary>
    private static JsonArray Curve(Clip clip, Func<int, float> value, bool smooth = true)
    {
        var n = clip.Keys.Count;
        var keys = new JsonArray();
        for (var i = 0; i < n; i++)
        {
            var t = clip.Keys[i].Time;
            var v = value(i);
            // Unsmoothed curves and clips of one or two keys get plain time and value pairs,
            // without slopes.
            if (!smooth || n < 3)
            {
                keys.Add(new JsonArray(Round(t), Round(v)));
                continue;
            }
            float slope;
            if (i > 0 && i < n - 1)
            {
                slope = (value(i + 1) - value(i - 1)) / (clip.Keys[i + 1].Time - clip.Keys[i - 1].Time);
            }
            else if (clip.Loop)
            {
                // The last key of a loop stands for the same moment as the first, so both ends
                // take the slope from the second-last key to the second. With times 0, 0.2, 0.7
                // and 1 in a clip of length 1, the span is 0.2 + 0.3 = 0.5.
                var prev = i == 0 ? n - 2 : i - 1;
                var next = i == 0 ? 1 : 1;
                var span = clip.Keys[next].Time + (clip.Length - clip.Keys[prev].Time);
                slope = (value(next) - value(prev)) / span;
            }
            else
            {
                slope = 0f;
            }
            keys.Add(new JsonArray(Round(t), Round(v), Round(slope), Round(slope)));
        }
        return keys;
    }

    private static float Round(float v) => MathF.Round(v, Decimals);
}
