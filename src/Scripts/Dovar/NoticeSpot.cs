namespace Lanemarch.Scripts;

/// <summary>
/// Where a screen lets the notice that the progress could not be saved stand: a band clear of its title, its pictures
/// and its buttons. The notice starts at the spot's middle and rises a little above it. While the spot's screen is up,
/// and no screen in front of it has a spot of its own, the notice stands there instead of under the counters.
/// </summary>
public sealed class NoticeSpot : Behaviour
{
}
