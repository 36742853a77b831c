namespace Vexalon;

/// <summary>
/// The text keys of the three release notes, one list for each game and each <typeparamref name="TOwner"/>. It is
/// shuffled in place, so its order carries over from one use to the next within a game, and no other game shares it.
/// </summary>
internal sealed class ReleaseKeys<TOwner>
{
    public List<string> Keys { get; } = ["RELEASE_01", "RELEASE_02", "RELEASE_03"];
}
