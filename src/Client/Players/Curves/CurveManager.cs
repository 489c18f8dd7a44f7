using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.Resources;

namespace Courtside.Client.Players.Curves;

/// <summary>
/// Holds the motion-curve asset of the scene: the object named "AnimatorCurve" when the scene has one, else a copy of
/// the template "Prefab/Player/AnimatorCurve", else one built from the content file "Animation/AnimatorCurve". The
/// asset's object becomes a child of the manager and goes with it.
/// </summary>
public sealed class CurveManager : TSingleton<CurveManager>
{
    public const string ObjectName = "AnimatorCurve";
    public const string TemplatePath = "Prefab/Player/AnimatorCurve";
    public const string ContentPath = "Animation/AnimatorCurve";

    /// <summary>The asset; empty (every lookup finds nothing) when there is none.</summary>
    public AniCurve AnimatorCurve { get; private set; } = null!;

    protected override void Init()
    {
        var holder = SceneObject.Find(ObjectName) ?? (World.Current.Resources.Exists(TemplatePath) ? Assets.Spawn(TemplatePath) : null) ?? FromContent();
        holder.Name = ObjectName;
        AnimatorCurve = holder.GetComponent<AniCurve>() ?? holder.AddComponent<AniCurve>();
        holder.Transform.SetParent(Transform);
    }

    private static SceneObject FromContent()
    {
        var made = new SceneObject(ObjectName);
        var asset = made.AddComponent<AniCurve>();
        if (Assets.Load<TextAsset>(ContentPath) is { } text)
        {
            AniCurveReader.Read(text.Text, asset);
        }
        return made;
    }
}
