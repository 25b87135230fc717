namespace Calmly.Platform;

/// <summary>
/// Which overlaps make trigger contacts, for the worlds' own trigger search: one side is a trigger, one side moves
/// with a body, and when both sides search (both are probes) only the lower-numbered one tests the pair.
/// </summary>
internal static class TriggerRule
{
    public static bool Wanted(IContactParty probe, bool probeIsTrigger, bool probeMoves,
        IContactParty other, bool otherIsTrigger, bool otherMoves, bool probesAreMovers)
    {
        if (!probeIsTrigger && !otherIsTrigger) return false;
        if (!probeMoves && !otherMoves) return false;
        bool otherProbes = probesAreMovers ? otherMoves : otherIsTrigger;
        return !otherProbes || probe.ContactId < other.ContactId;
    }
}
