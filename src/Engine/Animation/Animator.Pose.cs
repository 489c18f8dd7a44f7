using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Animation;

public sealed partial class Animator
{
    private Transform?[] bones = Array.Empty<Transform?>();
    private Vector3[] bindPosition = Array.Empty<Vector3>();
    private Quaternion[] bindRotation = Array.Empty<Quaternion>();
    private Vector3[] bindEuler = Array.Empty<Vector3>();
    private Vector3[] bindScale = Array.Empty<Vector3>();
    private Vector3[] posA = Array.Empty<Vector3>();
    private Quaternion[] rotA = Array.Empty<Quaternion>();
    private Vector3[] sclA = Array.Empty<Vector3>();
    private Vector3[] posB = Array.Empty<Vector3>();
    private Quaternion[] rotB = Array.Empty<Quaternion>();
    private Vector3[] sclB = Array.Empty<Vector3>();
    private EulerRotationCache[] turnsA = Array.Empty<EulerRotationCache>();
    private EulerRotationCache[] turnsB = Array.Empty<EulerRotationCache>();
    private int boundHierarchy = -1;

    // Which bones are posed when only the bones in use are; all of them otherwise.
    private bool[] posed = Array.Empty<bool>();
    private bool[] asked = Array.Empty<bool>();
    private int posedHierarchy = -1;
    private int posedComponents = -1;
    private bool posesAll = true;

    // Which bones are posed, as lists walked by the pose: for each layer, the places in its bone list of the posed
    // bones; for each state, the tracks of its clip that pose them. Built on first use after the posed bones change.
    private PosedList[] layerSlots = Array.Empty<PosedList>();
    private PosedList[] stateTracks = Array.Empty<PosedList>();
    private int posedSerial;

    /// <summary>
    /// For a figure nobody draws: only the bones in use are posed, those that carry a component (a collider, an
    /// attached ball) or have one below them, the bones above them, and those asked for by
    /// <see cref="GetBoneTransform"/>. The others keep the pose they last had. Events, states and parameters run as
    /// always. Off by default: code that finds a bone by its path and reads where it is needs it posed.
    /// </summary>
    public bool PosesOnlyBonesInUse { get; set; }

    /// <summary>The bone a controller path leads to under this object; null when it is missing.</summary>
    public Transform? GetBoneTransform(string path)
    {
        EnsureBones();
        var index = controller?.BonePaths is { } paths ? IndexOf(paths, path) : -1;
        if (index < 0)
        {
            return null;
        }
        if (!asked[index])
        {
            asked[index] = true;
            posedHierarchy = -1;
        }
        return bones[index];
    }

    /// <summary>Looks the bones up again by path (after renaming objects, for instance); bind values of bones already found are kept.</summary>
    public void Rebind() => boundHierarchy = -1;

    private static int IndexOf(IReadOnlyList<string> paths, string path)
    {
        for (var i = 0; i < paths.Count; i++)
        {
            if (paths[i] == path)
            {
                return i;
            }
        }
        return -1;
    }

    private void AllocatePose(AnimatorController next)
    {
        var n = next.BonePaths.Count;
        bones = new Transform?[n];
        bindPosition = new Vector3[n];
        bindRotation = new Quaternion[n];
        bindEuler = new Vector3[n];
        bindScale = new Vector3[n];
        posA = new Vector3[n];
        rotA = new Quaternion[n];
        sclA = new Vector3[n];
        posB = new Vector3[n];
        rotB = new Quaternion[n];
        sclB = new Vector3[n];
        turnsA = new EulerRotationCache[n];
        turnsB = new EulerRotationCache[n];
        posed = new bool[n];
        asked = new bool[n];
        boundHierarchy = -1;
        posedHierarchy = -1;
        layerSlots = new PosedList[next.Layers.Count];
        stateTracks = new PosedList[next.AllStates.Count];
        posedSerial++;
    }

    private void EnsureBones()
    {
        if (controller is null || owner is null)
        {
            return;
        }
        if (bones.Length != controller.BonePaths.Count)
        {
            AllocatePose(controller);
        }
        var version = owner.world.HierarchyVersion;
        if (version != boundHierarchy)
        {
            Bind(controller.BonePaths, version);
        }
        if (!PosesOnlyBonesInUse)
        {
            if (!posesAll)
            {
                posesAll = true;
                posedSerial++;
            }
            return;
        }
        if (posesAll || posedHierarchy != version || posedComponents != owner.world.ComponentsVersion)
        {
            MarkBonesInUse();
        }
    }

    private void Bind(IReadOnlyList<string> paths, int version)
    {
        boundHierarchy = version;
        for (var i = 0; i < paths.Count; i++)
        {
            var found = FindBone(Transform, paths[i]);
            if (found is null || ReferenceEquals(found, bones[i]))
            {
                bones[i] = found;
                continue;
            }
            bones[i] = found;
            bindPosition[i] = found.LocalPosition;
            bindRotation[i] = found.LocalRotation;
            bindEuler[i] = Rotations.ToEuler(found.LocalRotation);
            bindScale[i] = found.LocalScale;
        }
    }

    /// <summary>
    /// A bone is in use when it was asked for or when it, or anything below it, carries a component (a collider, an
    /// attached ball); every bone above one in use is in use, since its placement follows from theirs. Empty points
    /// below the bones (toes, attachment points with nothing attached) do not count.
    /// </summary>
    private void MarkBonesInUse()
    {
        posesAll = false;
        posedSerial++;
        posedHierarchy = boundHierarchy;
        posedComponents = owner!.world.ComponentsVersion;
        Array.Clear(posed);
        for (var i = 0; i < bones.Length; i++)
        {
            if (bones[i] is { } bone && !posed[i] && (asked[i] || Holds(bone)))
            {
                MarkUpward(bone);
            }
        }
    }

    private static bool Holds(Transform node)
    {
        if (node.SceneObject.components.Count > 0)
        {
            return true;
        }
        foreach (var child in node.children)
        {
            if (Holds(child))
            {
                return true;
            }
        }
        return false;
    }

    private void MarkUpward(Transform bone)
    {
        for (var t = bone; t is not null; t = t.Parent)
        {
            var index = Array.IndexOf(bones, t);
            if (index >= 0)
            {
                if (posed[index])
                {
                    return;
                }
                posed[index] = true;
            }
        }
    }

    /// <summary>Follows a path of child names separated by "/" without making strings; an empty path is the root.</summary>
    private static Transform? FindBone(Transform root, string path)
    {
        var current = root;
        var rest = path.AsSpan();
        while (rest.Length > 0)
        {
            var slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? ReadOnlySpan<char>.Empty : rest[(slash + 1)..];
            if (part.Length == 0)
            {
                continue;
            }
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (!child.SceneObject.destroyed && part.SequenceEqual(child.Name))
                {
                    next = child;
                    break;
                }
            }
            if (next is null)
            {
                return null;
            }
            current = next;
        }
        return current;
    }

    private void WritePose()
    {
        EnsureBones();
        for (var i = 0; i < layers.Length; i++)
        {
            var layer = layers[i];
            if (layer.Current is not { } current || layer.Weight <= 0f)
            {
                continue;
            }
            var info = layer.Layer;
            var slots = PosedSlots(i, info.Bones);
            ResetToBind(info.Bones, slots, posA, rotA, sclA);
            Sample(current, layer.CurrentTime, posA, rotA, sclA, turnsA);
            var fade = layer.FadeWeight;
            if (layer.Next is { } next && fade > AnimationConstants.BlendEpsilon)
            {
                ResetToBind(info.Bones, slots, posB, rotB, sclB);
                Sample(next, layer.NextTime, posB, rotB, sclB, turnsB);
                foreach (var k in slots)
                {
                    var b = info.Bones[k];
                    posA[b] = Vector3.Lerp(posA[b], posB[b], fade);
                    rotA[b] = Quaternion.Slerp(rotA[b], rotB[b], fade);
                    sclA[b] = Vector3.Lerp(sclA[b], sclB[b], fade);
                }
            }
            Apply(info, slots, i == 0 ? 1f : layer.Weight);
        }
    }

    /// <summary>The places in a layer's bone list of the bones this animator poses.</summary>
    private ReadOnlySpan<int> PosedSlots(int layer, int[] layerBones) => Posed(ref layerSlots[layer], layerBones);

    /// <summary>The tracks of a state's clip that pose the bones this animator poses.</summary>
    private ReadOnlySpan<int> PosedTracks(AnimatorState state)
    {
        if (state.Index >= stateTracks.Length)
        {
            Array.Resize(ref stateTracks, state.Index + 1);
        }
        return Posed(ref stateTracks[state.Index], state.TrackBones);
    }

    private ReadOnlySpan<int> Posed(ref PosedList list, int[] boneIndices)
    {
        if (list.Serial != posedSerial || !ReferenceEquals(list.Source, boneIndices))
        {
            if (list.Places is null || list.Places.Length < boneIndices.Length)
            {
                list.Places = new int[boneIndices.Length];
            }
            var count = 0;
            for (var i = 0; i < boneIndices.Length; i++)
            {
                if (posesAll || posed[boneIndices[i]])
                {
                    list.Places[count++] = i;
                }
            }
            list.Count = count;
            list.Source = boneIndices;
            list.Serial = posedSerial;
        }
        return list.Places.AsSpan(0, list.Count);
    }

    private void ResetToBind(int[] indices, ReadOnlySpan<int> slots, Vector3[] pos, Quaternion[] rot, Vector3[] scl)
    {
        foreach (var k in slots)
        {
            var b = indices[k];
            pos[b] = bindPosition[b];
            rot[b] = bindRotation[b];
            scl[b] = bindScale[b];
        }
    }

    private void Sample(AnimatorState state, float seconds, Vector3[] pos, Quaternion[] rot, Vector3[] scl, EulerRotationCache[] turns)
    {
        if (state.Clip is not { } clip)
        {
            return;
        }
        var time = ClipTime(clip, seconds);
        var tracks = clip.TrackList;
        var map = state.TrackBones;
        foreach (var i in PosedTracks(state))
        {
            var b = map[i];
            var track = tracks[i];
            if (track.HasPosition)
            {
                pos[b] = track.SamplePosition(time, bindPosition[b]);
            }
            if (track.RotationKind == RotationChannels.Euler)
            {
                rot[b] = turns[b].Rotation(track.SampleEuler(time, bindEuler[b]));
            }
            else if (track.HasRotation)
            {
                rot[b] = track.SampleRotation(time, bindRotation[b], bindEuler[b]);
            }
            if (track.HasScale)
            {
                scl[b] = track.SampleScale(time, bindScale[b]);
            }
        }
    }

    private static float ClipTime(AnimationClip clip, float seconds)
    {
        var length = clip.Length;
        if (!clip.IsLooping)
        {
            return Math.Clamp(seconds, 0f, length);
        }
        var wrapped = seconds % length;
        return wrapped < 0f ? wrapped + length : wrapped;
    }

    private void Apply(AnimatorControllerLayer info, ReadOnlySpan<int> slots, float weight)
    {
        var indices = info.Bones;
        var channels = info.Channels;
        foreach (var k in slots)
        {
            var b = indices[k];
            if (bones[b] is not { } bone || bone.SceneObject.destroyed)
            {
                continue;
            }
            var set = channels[k];
            if (weight >= 1f)
            {
                if ((set & BoneChannels.Position) != 0)
                {
                    bone.LocalPosition = posA[b];
                }
                if ((set & BoneChannels.Rotation) != 0)
                {
                    bone.LocalRotation = rotA[b];
                }
                if ((set & BoneChannels.Scale) != 0)
                {
                    bone.LocalScale = sclA[b];
                }
                continue;
            }
            if ((set & BoneChannels.Position) != 0)
            {
                bone.LocalPosition = Vector3.Lerp(bone.LocalPosition, posA[b], weight);
            }
            if ((set & BoneChannels.Rotation) != 0)
            {
                bone.LocalRotation = Quaternion.Slerp(bone.LocalRotation, rotA[b], weight);
            }
            if ((set & BoneChannels.Scale) != 0)
            {
                bone.LocalScale = Vector3.Lerp(bone.LocalScale, sclA[b], weight);
            }
        }
    }

    /// <summary>The places in a list of bone indices of the posed bones, for the list it was made from, as posed at <see cref="Serial"/>.</summary>
    private struct PosedList
    {
        public int Serial;
        public int[]? Source;
        public int[]? Places;
        public int Count;
    }
}
