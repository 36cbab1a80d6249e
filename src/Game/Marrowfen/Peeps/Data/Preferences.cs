/*
 * Keeps what a villager likes and dislikes in two lists that are saved under the names of their
 * read-only views. Init and CopyFrom refill the lists in place without raising OnModified; AddLike
 * and AddDislike raise it.
 */
using Newtonsoft.Json;

namespace Marrowfen.Peeps.Data;

public sealed class Preferences : PeepDataElement
{
    /// <summary>
    /// The item converter refuses a saved number that is no member of the enumeration, so the load
    /// fails rather than keeping it.
    /// </summary>
    [JsonProperty(nameof(Likes), ItemConverterType = typeof(KnownMembers<Likeables>))]
    private readonly List<Likeables> _likes = [];

    [JsonProperty(nameof(Dislikes), ItemConverterType = typeof(KnownMembers<Likeables>))]
    private readonly List<Likeables> _dislikes = [];

    public IReadOnlyList<Likeables> Likes => _likes;

    public IReadOnlyList<Likeables> Dislikes => _dislikes;

    public override void Init(PeepDataInit initParams)
    {
        Replace(_likes, initParams.Likes);
        Replace(_dislikes, initParams.Dislikes);
    }

    public override void CopyFrom(PeepDataElement other)
    {
        var source = (Preferences)other;
        Replace(_likes, source._likes);
        Replace(_dislikes, source._dislikes);
    }

    public bool IsLiked(Likeables likeable) => _likes.Contains(likeable);

    public bool IsDisliked(Likeables likeable) => _dislikes.Contains(likeable);

    public void AddLike(Likeables likeable) => AddOnce(_likes, likeable);

    public void AddDislike(Likeables likeable) => AddOnce(_dislikes, likeable);

    /// <summary>
    /// Null leaves the list as it was, while an empty sequence clears it. The contents must not be
    /// the list itself, which is emptied before they are read.
    /// </summary>
    private static void Replace(List<Likeables> list, IEnumerable<Likeables>? contents)
    {
        if (contents is not null)
        {
            list.Clear();
            list.AddRange(contents);
        }
    }

    private void AddOnce(List<Likeables> list, Likeables likeable)
    {
        if (!list.Contains(likeable))
        {
            list.Add(likeable);
        }

        // Raised even when the entry was already present and nothing was added.
        NotifyModified();
    }
}
