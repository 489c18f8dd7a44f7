using System.Collections;
using Courtside.Client.Foundation.Scene;
using Courtside.Engine.Core;
using Courtside.Engine.Routines;
using Courtside.Engine.Timing;

namespace Courtside.Client.Foundation.Effects;

/// <summary>
/// Ends an effect after its lifetime, scaled by the match's time factor, or, with no lifetime, once its particles
/// have died out; freezes the particles while the match time stands still. A lifetime set on a template starts
/// again each time a pooled instance of it is shown.
/// </summary>
public sealed class AutoDestoryEffect : Component
{
    public const float AliveCheckInterval = 0.5f;

    public float DestoryDelayTime;
    public bool OnlyDeactivate = true;
    public bool IsNeedPause = true;
    private IEffectParticles? effect;
    private bool startDestory;
    private float templateDelayTime;

    public float SetDestoryTime
    {
        get => DestoryDelayTime;
        set
        {
            DestoryDelayTime = value;
            if (value > 0f)
            {
                startDestory = true;
            }
        }
    }

    protected override void Awake() => templateDelayTime = DestoryDelayTime;

    protected override void OnEnable()
    {
        DestoryDelayTime = templateDelayTime;
        effect = GetComponent<IEffectParticles>() ?? GetComponentInChildren<IEffectParticles>(includeInactive: true);
        if (DestoryDelayTime == 0f)
        {
            StartCoroutine(WaitForParticlesToDie());
        }
        else
        {
            startDestory = true;
        }
    }

    protected override void Update()
    {
        var factor = TimerMgr.Get.CrtTime;
        if (startDestory)
        {
            DestoryDelayTime -= Time.DeltaTime * factor;
            if (DestoryDelayTime <= 0f)
            {
                End();
                return;
            }
        }
        if (IsNeedPause && effect is not null)
        {
            if (factor == 0f)
            {
                effect.Pause();
            }
            else if (effect.IsPaused)
            {
                effect.Play();
            }
        }
    }

    private IEnumerator WaitForParticlesToDie()
    {
        while (true)
        {
            yield return new WaitForSeconds(AliveCheckInterval);
            if (effect is not null && !effect.IsAlive)
            {
                End();
                yield break;
            }
        }
    }

    private void End()
    {
        if (OnlyDeactivate && SceneObject.ActiveSelf)
        {
            SceneObject.SetActive(false);
        }
        else
        {
            Destroy(SceneObject);
        }
    }
}
