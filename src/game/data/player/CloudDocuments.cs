namespace Mirovale.Game;

/// <summary>The texts of the four JSON documents that make up a cloud copy of the player.</summary>
public sealed record CloudDocuments(string? Basic, string? Inventory, string? Stats, string? Timestamp)
{
    public bool IsEmpty => this is (null, null, null, null);

    /// <summary>The trusted time at which the copy was made; null where its timestamp is missing or can't be read.</summary>
    public double? MadeAt
    {
        get
        {
            try
            {
                return Timestamp is null ? null : StoredJson.ParseObject(Timestamp)["timestamp"]?.ReadDouble();
            }
            catch (Exception failure) when (StoredJson.IsBadDocument(failure))
            {
                return null;
            }
        }
    }

    /// <summary>Picks the documents out of what the server returned; one that it does not hold is null.</summary>
    public static CloudDocuments From(IEnumerable<Nakama.IApiStorageObject> objects)
    {
        var texts = objects.ToLookup(stored => stored.Key, stored => stored.Value);
        string? Text(string key) => texts[key].LastOrDefault();
        return new CloudDocuments(
            Text(NakamaManager.KEY_BASIC),
            Text(NakamaManager.KEY_INVENTORY),
            Text(NakamaManager.KEY_STATS),
            Text(NakamaManager.KEY_TIMESTAMP));
    }
}
