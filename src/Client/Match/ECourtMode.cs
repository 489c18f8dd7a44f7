namespace Courtside.Client.Match;

/// <summary>Full: each side attacks its own hoop; Half: both sides attack hoop A.</summary>
public enum ECourtMode
{
    Full = 0,
    Half = 1,
}
