/*
 * Builds a clip from parsed JSON in one pass: the bones first, then the events. Read asks the clip
 * for each bone's track, and ReadChannels writes the curves straight into that track's arrays, one
 * slot per axis. A context string naming the clip and bone travels down the calls so that a format
 * error says where it arose.
 */
using System.Text.Json;
using static Courtside.Engine.Animation.JsonReading;

namespace Courtside.Engine.Animation;

/// <summary>Turns the JSON of a clip into an <see cref="AnimationClip"/>; malformed content throws <see cref="AnimationFormatException"/>.</summary>
internal static class AnimationClipReader
{
    /// <summary>
    /// The position here is the slot in a track's curve array, so a count of 3 stops before w.
    /// </summary>
    private static readonly string[] Axes = { "x", "y", "z", "w" };

    public static AnimationClip Read(JsonElement root, string defaultName)
    {
        var name = String(root, "name", defaultName);
        var clip = new AnimationClip(name, Float(root, "length"), Bool(root, "loop"));
        foreach (var bone in Array(root, "bones"))
        {
            var path = String(bone, "path");
            var where = $"clip {name}, bone '{path}'";
            // A path listed twice yields the same track, so later curves replace earlier ones axis
            // by axis.
            var track = clip.Track(path);
            ReadChannels(bone, "position", track.Position, 3, where);
            ReadChannels(bone, "scale", track.Scale, 3, where);
            // Euler curves win when a bone has both forms; the quaternion is then not read.
            if (bone.TryGetProperty("rotation", out _))
            {
                ReadChannels(bone, "rotation", track.Rotation, 3, where);
                track.RotationKind = RotationChannels.Euler;
            }
            else if (bone.TryGetProperty("quaternion", out _))
            {
                ReadChannels(bone, "quaternion", track.Rotation, 4, where);
                // Axes left out stay null, so a quaternion with only x, y and z is refused here.
                if (track.Rotation.Any(c => c is null))
                {
                    throw new AnimationFormatException($"{where}: a quaternion needs curves for x, y, z and w.");
                }
                track.RotationKind = RotationChannels.Quaternion;
            }
        }
        foreach (var e in Array(root, "events"))
        {
            // AddEvent inserts by time, so the file may list events in any order; equal times keep
            // file order.
            clip.AddEvent(new AnimationEvent
            {
                Time = Float(e, "time"),
                FunctionName = RequiredString(e, "function", $"clip {name}, an event"),
                StringParameter = String(e, "string"),
                IntParameter = Int(e, "int"),
                FloatParameter = Float(e, "float"),
            });
        }
        return clip;
    }

    private static void ReadChannels(JsonElement bone, string member, AnimationCurve?[] into, int count, string where)
    {
        if (!bone.TryGetProperty(member, out var channels))
        {
            return;
        }
        // TryGetProperty throws InvalidOperationException on a non-object, so the kind is checked
        // first.
        if (channels.ValueKind != JsonValueKind.Object)
        {
            throw new AnimationFormatException($"{where}: \"{member}\" maps axes (x, y, z{(count == 4 ? ", w" : "")}) to keys.");
        }
        for (var i = 0; i < count; i++)
        {
            if (channels.TryGetProperty(Axes[i], out var keys))
            {
                into[i] = Curve(keys, $"{where}, {member}.{Axes[i]}");
            }
        }
    }
}
