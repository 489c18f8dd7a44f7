namespace Courtside.Engine.Animation;

/// <summary>What one layer of one animator plays: the current state, a cross-fade into the next, and a pending play.</summary>
internal sealed class LayerPlayback
{
    public LayerPlayback(AnimatorControllerLayer layer)
    {
        Layer = layer;
        Weight = layer.Index == 0 ? 1f : layer.DefaultWeight;
    }

    public AnimatorControllerLayer Layer { get; }

    public float Weight { get; set; }

    public bool Started { get; set; }

    public AnimatorState? Current { get; set; }

    /// <summary>Seconds of clip time since the current state started (not wrapped by loops).</summary>
    public float CurrentTime { get; set; }

    public AnimatorState? Next { get; set; }

    public float NextTime { get; set; }

    public float FadeDuration { get; set; }

    public float FadeElapsed { get; set; }

    public bool HasRequest { get; set; }

    public AnimatorState? RequestState { get; set; }

    public float RequestNormalizedTime { get; set; }

    public float RequestFade { get; set; }

    /// <summary>
    /// The parameters' version at which none of the layer's any-state transitions passed, all of them testing
    /// conditions alone (no exit time): while no parameter changes, none passes. -1 when unknown.
    /// </summary>
    public int AnyStateMissedAt { get; set; } = -1;

    /// <summary>The same for the current state's own transitions, with the state it was found for.</summary>
    public int OwnMissedAt { get; set; } = -1;

    public AnimatorState? OwnMissedState { get; set; }

    public float FadeWeight => Next is null ? 0f : FadeDuration <= 0f ? 1f : Math.Clamp(FadeElapsed / FadeDuration, 0f, 1f);

    public void ClearFade()
    {
        Next = null;
        NextTime = 0f;
        FadeDuration = 0f;
        FadeElapsed = 0f;
    }
}
