/*
 * Produces the table of jump heights and move times that accompanies the clips, grouped by kind of
 * move. Each timing is mostly a fixed share of the matching clip's length, so retiming a clip
 * rescales its record on the next run. Keys turns shares into curve points, and Shared builds the
 * records that have a horizontal move but no height curve.
 */
using System.Text.Json.Nodes;

namespace Courtside.Tools.AvatarGen;

/// <summary>
/// Writes the motion-curve records that match the clips: for each family and variant that moves the player, the
/// height of the feet over time and the times of its horizontal move, in curve seconds (clip seconds at speed 1).
/// </summary>
public static class CurveWriter
{
    public static JsonObject Write(IReadOnlyList<Clip> clips)
    {
        // Throws if no clip has exactly this name, so every variant listed below must be among the
        // clips passed in. With duplicates the first one counts.
        float Length(string name) => clips.First(c => c.Name == name).Length;
        var dunk = new JsonArray();
        foreach (var n in new[] { 0, 1, 2, 3, 4, 5, 6, 7, 20, 21, 22 })
        {
            // For a length of 2 the move starts at 0.6 and reaches the basket at 1.4. These shares
            // match the curve's last grounded key (0.3) and its highest key (0.7), so change them
            // together.
            var l = Length("Dunk" + n);
            dunk.Add(new JsonObject
            {
                ["Name"] = "Dunk" + n, ["LifeTime"] = l, ["ToBasketTime"] = R(0.7f * l), ["StartMoveTime"] = R(0.3f * l),
                ["BlockMomentStartTime"] = R(0.32f * l), ["BlockMomentEndTime"] = R(0.55f * l), ["CloneDeltaTime"] = 0.04f,
                ["CloneCount"] = n >= 20 ? 6 : 4, ["CloneMaterial"] = 0,
                ["aniCurve"] = Keys(l, (0f, 0f), (0.3f, 0f), (0.5f, 0.72f), (0.7f, 0.78f), (0.74f, 0.7f), (0.88f, 0.62f), (0.96f, 0f), (1f, 0f)),
            });
        }
        var layup = new JsonArray();
        foreach (var n in new[] { 0, 1, 2, 3 })
        {
            // The move starts at 0.22, slightly before the feet leave the floor after 0.25.
            var l = Length("Layup" + n);
            layup.Add(new JsonObject
            {
                ["Name"] = "Layup" + n, ["LifeTime"] = l, ["ToBasketTime"] = R(0.55f * l), ["StartMoveTime"] = R(0.22f * l),
                ["aniCurve"] = Keys(l, (0f, 0f), (0.25f, 0f), (0.45f, 0.55f), (0.6f, 0.5f), (0.8f, 0f), (1f, 0f)),
            });
        }
        var block = new JsonArray();
        foreach (var n in new[] { 0, 1, 2, 20 })
        {
            var l = Length("Block" + n);
            // The later key is 80% of the peak, so 0.62 falls to 0.496 and the skill variant's 3
            // to 2.4.
            var peak = n == 20 ? 3f : 0.62f;
            block.Add(new JsonObject
            {
                ["Name"] = "Block" + n, ["LifeTime"] = l, ["isSkill"] = n == 20,
                ["aniCurve"] = Keys(l, (0f, 0f), (0.14f, 0f), (0.35f, peak), (0.55f, peak * 0.8f), (0.75f, 0f), (1f, 0f)),
            });
        }
        var shoot = new JsonArray();
        foreach (var n in new[] { 0, 1, 2, 3, 4, 5, 6, 7, 20 })
        {
            var l = Length("Shoot" + n);
            // Variants 1, 3 and 20 have their own jump height; the rest share 0.38, which eases to
            // 0.323 at the 0.6 key.
            var peak = n switch { 1 => 0.22f, 3 => 0.12f, 20 => 0.55f, _ => 0.38f };
            shoot.Add(new JsonObject
            {
                ["Name"] = "Shoot" + n, ["Dir"] = n is 4 or 5 ? 2 : 0, ["DirVaule"] = 0.012f,
                ["OffsetStartTime"] = R(0.3f * l), ["OffsetEndTime"] = R(0.75f * l), ["LifeTime"] = l,
                ["aniCurve"] = Keys(l, (0f, 0f), (0.25f, 0f), (0.45f, peak), (0.6f, peak * 0.85f), (0.84f, 0f), (1f, 0f)),
            });
        }
        var rebound = new JsonArray();
        foreach (var n in new[] { 0, 20 })
        {
            var l = Length("Rebound" + n);
            var peak = n == 20 ? 3f : 0.6f;
            rebound.Add(new JsonObject
            {
                ["Name"] = "Rebound" + n, ["LifeTime"] = l, ["isSkill"] = n == 20,
                ["aniCurve"] = Keys(l, (0f, 0f), (0.16f, 0f), (0.42f, peak), (0.55f, peak * 0.85f), (0.75f, 0f), (1f, 0f)),
            });
        }
        // The start and end are shares of the named clip: 0.2 and 0.45 of a clip lasting 2 give
        // 0.4 and 0.9.
        JsonObject Shared(string name, int dir, float from, float to, float step) => new()
        {
            ["Name"] = name, ["Dir"] = dir, ["DirVaule"] = step, ["LifeTime"] = Length(name), ["StartTime"] = R(from * Length(name)), ["EndTime"] = R(to * Length(name)),
        };
        // PickBall and Steal hold one record each, for variants 2 and 20. The jump ball curve is
        // fixed and reads no clip.
        return new JsonObject
        {
            ["Dunk"] = dunk,
            ["Block"] = block,
            ["Shoot"] = shoot,
            ["Rebound"] = rebound,
            ["Layup"] = layup,
            ["Push"] = new JsonArray(new[] { 0, 1, 2, 20, 21 }.Select(n => (JsonNode)Shared("Push" + n, 1, 0.2f, 0.45f, 0.012f)).ToArray()),
            ["Fall"] = new JsonArray(new[] { 0, 1, 2 }.Select(n => (JsonNode)Shared("Fall" + n, 2, 0.1f, 0.35f, 0.02f)).ToArray()),
            ["PickBall"] = new JsonArray(Shared("Pick2", 1, 0.2f, 0.5f, 0.015f)),
            ["Steal"] = new JsonArray(new JsonObject { ["Name"] = "Steal20", ["LifeTime"] = 0.3f, ["StartTime"] = R(0.3f * Length("Steal20")) }),
            ["JumpBall"] = new JsonArray(new JsonArray(new JsonArray(0f, 0f, 0f, 2f), new JsonArray(1f, 1f, 0f, 0f))),
        };
    }

    /// <summary>
    /// Shares must ascend from 0 to 1. A share of 0.35 in a clip of 1.2 lands at 0.42; only times
    /// are scaled and rounded, while heights pass through unchanged.
    /// </summary>
    private static JsonArray Keys(float length, params (float Share, float Height)[] keys) =>
        new(keys.Select(k => (JsonNode)new JsonArray(R(k.Share * length), k.Height)).ToArray());

    /// <summary>
    /// Rounds to three decimals, as the clip's key times are, which keeps both outputs on the same
    /// time grid.
    /// </summary>
    private static float R(float v) => MathF.Round(v, 3);
}
