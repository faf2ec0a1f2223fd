/*
 * Checks how the local server stores objects: who may read and write them, that a batch goes in
 * whole or not at all, and how paging, times, versions and size limits behave. Write, Read and
 * List work on the shared test server; tests that need other options or production behaviour start
 * a TestServer of their own. Entry builds an object in the one collection used here, open to its
 * owner unless told otherwise.
 */
using Nakama;
using static Mirovale.Tests.ServerAccountTests;

namespace Mirovale.Tests;

/// <summary>Writing, reading and listing objects on the local server.</summary>
public sealed class ServerStorageTests : IDisposable
{
    private const string COLLECTION = "save";

    private readonly TestServer test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public async Task An_account_can_neither_read_nor_write_anothers_private_objects()
    {
        var (ann, bob) = (await test.SignIn("device-of-ann"), await test.SignIn("device-of-bob"));
        await Write(ann, Entry("private", """{"by":"ann"}"""), Entry("public", "{}", read: 2));

        // The same key in Bob's account is another object: the last line still finds Ann's value.
        await Write(bob, Entry("private", """{"by":"bob"}"""));

        // Keys that Bob may not see are left out without an error, just as the absent one is.
        Assert.Equal(["public"], (await Read(bob, ann, "private", "public", "absent")).Select(found => found.Key));
        Assert.Equal(["public"], (await List(bob, ann, 100)).Objects.Select(found => found.Key));
        Assert.Equal("""{"by":"ann"}""", Assert.Single(await Read(ann, ann, "private")).Value);
    }

    [Fact]
    public async Task A_write_with_one_refused_object_changes_nothing()
    {
        var ann = await test.SignIn("device-of-ann");
        // write: 0 lets the object be created but shuts out later writes, even Ann's own.
        await Write(ann, Entry("basic", """{"v":1}"""), Entry("locked", "{}", write: 0));
        // In turn: a write-locked object, JSON that is no object, JSON cut short, an empty key and
        // a read permission out of range. Each goes second, behind a good change to basic, so a
        // server that stored objects one by one would leave v 2 behind.
        WriteStorageObject[] refused =
            [Entry("locked", "{}"), Entry("stats", "[1]"), Entry("stats", "{"), Entry("", "{}"), Entry("stats", "{}", read: 3)];

        foreach (var entry in refused)
            await AssertRefused(400, 3, Write(ann, Entry("basic", """{"v":2}"""), entry));

        Assert.Equal("""{"v":1}""", Assert.Single(await Read(ann, ann, "basic", "stats")).Value);
    }

    [Fact]
    public async Task Listing_goes_by_key_with_a_cursor_while_more_remain()
    {
        var ann = await test.SignIn("device-of-ann");
        await Write(ann, Entry("é", "{}"), Entry("a", "{}"), Entry("c'; --", "{}"), Entry("b?&", "{}"));

        // Two pages of two take all four keys. The second page is full yet has no cursor, so the
        // server must look past the page to know whether more remain.
        var first = await List(ann, ann, 2);
        var second = await List(ann, ann, 2, first.Cursor);

        Assert.Equal(["a", "b?&", "c'; --", "é"], first.Objects.Concat(second.Objects).Select(found => found.Key));
        Assert.Null(second.Cursor);
        await AssertRefused(400, 3, List(ann, ann, 101));
    }

    [Fact]
    public async Task Overwriting_moves_only_the_update_time()
    {
        var ann = await test.SignIn("device-of-ann");
        test.Clock.Advance(new DateTimeOffset(2001, 2, 3, 4, 5, 6, TimeSpan.Zero) - test.Clock.GetUtcNow());
        await Write(ann, Entry("basic", "{}"));
        // Thirteen hours turn 04:05:06 into 17:05:06, which a 12-hour format would show as 05.
        // Both writes carry the same value, and the update time moves all the same; with
        // likeProduction it would stay.
        test.Clock.Advance(TimeSpan.FromHours(13));
        await Write(ann, Entry("basic", "{}"));

        var found = Assert.Single(await Read(ann, ann, "basic"));

        Assert.Equal(("2001-02-03T04:05:06Z", "2001-02-03T17:05:06Z"), (found.CreateTime, found.UpdateTime));
    }

    [Fact]
    public async Task An_inventory_of_50000_items_comes_back_whole()
    {
        // With its Cyrillic name an item takes 99 bytes in UTF-8, so the whole value is about 5
        // MB, far above the 256 KiB that likeProduction allows.
        const string ITEM = """{"id":1234,"name":"Долина","wear":"0.12345","stickers":[{"id":1},{"id":2},{"id":3},{"id":4}]}""";
        var inventory = $$"""{"weapons":[{{string.Join(',', Enumerable.Repeat(ITEM, 50_000))}}]}""";
        var ann = await test.SignIn("device-of-ann");

        await Write(ann, Entry("inventory", inventory));

        Assert.Equal(inventory, Assert.Single(await Read(ann, ann, "inventory")).Value);
    }

    [Fact]
    public async Task An_oversized_request_is_refused()
    {
        using var strict = new TestServer(options => options with { MaxRequestBytes = 1000 });
        // The text alone fills the 1000 bytes, so the JSON around it puts the request over the
        // limit.
        var entry = Entry("inventory", $$"""{"text":"{{new string('x', 1000)}}"}""");

        await AssertRefused(400, 3, strict.Client.WriteStorageObjectsAsync(await strict.SignIn("device-of-ann"), [entry]));
    }

    [Fact]
    public async Task On_production_defaults_an_unchanged_write_keeps_its_time_a_long_key_fails_and_256_KiB_is_the_limit()
    {
        using var production = new TestServer(likeProduction: true);
        // Writes, moves the clock by 30 seconds and returns the first object's update time, so two
        // equal results mean that the second write changed nothing. It signs in on each call
        // because a production token lasts 60 seconds, which two calls use up.
        async Task<string> Written(params IApiWriteStorageObject[] objects)
        {
            var ann = await production.SignIn("device-of-ann");
            await production.Client.WriteStorageObjectsAsync(ann, objects);
            production.Clock.Advance(TimeSpan.FromSeconds(30));
            var id = new StorageObjectId { Collection = COLLECTION, Key = objects[0].Key, UserId = ann.UserId };
            return (await production.Client.ReadStorageObjectsAsync(ann, [id])).Objects.Single().UpdateTime;
        }

        var first = await Written(Entry("basic", """{"v":1}"""));
        Assert.Equal(first, await Written(Entry("basic", """{"v":1}""")));
        // The value is the same, but a changed read permission counts as a change and gives a new
        // time.
        var second = await Written(Entry("basic", """{"v":1}""", read: 2));
        var third = await Written(Entry("basic", """{"v":2}""", read: 2));
        Assert.Equal(3, new[] { first, second, third }.Distinct().Count());

        // 128 'é' are 256 bytes, so the key's limit counts characters.
        await Written(Entry(new string('é', 128), "{}"));
        // The client takes an internal error for a passing one, and gives up only after its tries.
        var failure = await Assert.ThrowsAsync<TaskCanceledException>(
            () => Written(Entry("basic", """{"v":3}"""), Entry(new string('a', 129), "{}")));
        Assert.Equal(500, Assert.IsType<ApiResponseException>(failure.InnerException).StatusCode);
        // Equal to third because {"v":2} was still stored. Had the failed batch left {"v":3}
        // behind, this write would be a change with a new time.
        Assert.Equal(third, await Written(Entry("basic", """{"v":2}""", read: 2)));
        // 250 KiB fits; 256 KiB of text plus 11 characters of JSON goes over the limit.
        await Written(Entry("inventory", $$"""{"text":"{{new string('x', 250 * 1024)}}"}"""));
        await AssertRefused(400, 3, Written(Entry("inventory", $$"""{"text":"{{new string('x', 256 * 1024)}}"}""")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_write_that_names_a_version_goes_only_over_that_version(bool likeProduction)
    {
        using var server = new TestServer(likeProduction: likeProduction);
        var ann = await server.SignIn("device-of-ann");
        server.Clock.Advance(new DateTimeOffset(2001, 2, 3, 4, 5, 6, TimeSpan.Zero) - server.Clock.GetUtcNow());
        async Task<IApiStorageObjectAck> Written(string value, string? version) =>
            (await server.Client.WriteStorageObjectsAsync(ann, [Entry("basic", value, version)])).Acks.Single();
        async Task Refused(string value, string? version)
        {
            var refusal = await Assert.ThrowsAsync<ApiResponseException>(() => Written(value, version));
            Assert.Equal((400, 3, "Storage write rejected - version check failed."),
                ((int)refusal.StatusCode, refusal.GrpcStatusCode, refusal.Message));
        }

        // A named version needs an object that has it, so on an absent key it is refused. "*"
        // instead asks that there be no object yet, which holds for the first write and not for
        // the next.
        await Refused("""{"v":0}""", "0123456789abcdef0123456789abcdef");
        var first = await Written("""{"v":1}""", "*");
        Assert.Equal(
            ("save", "basic", ann.UserId, "2001-02-03T04:05:06Z", "2001-02-03T04:05:06Z"),
            (first.Collection, first.Key, first.UserId, first.CreateTime, first.UpdateTime));
        // The MD5 of {"v":1}, which a production backend gives as the version.
        Assert.Equal("a191475ae2bf7db9c7e320f7da455bbb", first.Version);

        server.Clock.Advance(TimeSpan.FromHours(1));
        await Refused("""{"v":2}""", "*");
        // Versions are compared letter by letter, upper and lower case apart.
        await Refused("""{"v":2}""", first.Version.ToUpperInvariant());
        var second = await Written("""{"v":2}""", first.Version);
        Assert.Equal(("2001-02-03T04:05:06Z", "2001-02-03T05:05:06Z"), (second.CreateTime, second.UpdateTime));
        await Refused("""{"v":3}""", first.Version);
        var third = await Written("""{"v":3}""", null);
        // Null and an empty version both write without a check, and the same value gives the same
        // version again.
        Assert.Equal(third.Version, (await Written("""{"v":3}""", "")).Version);

        var stored = (await server.Client.ReadStorageObjectsAsync(
            ann, [new StorageObjectId { Collection = COLLECTION, Key = "basic", UserId = ann.UserId }])).Objects.Single();
        Assert.Equal(("""{"v":3}""", third.Version, "2001-02-03T04:05:06Z"), (stored.Value, stored.Version, stored.CreateTime));
        Assert.NotEqual(second.Version, third.Version);
        var listed = (await server.Client.ListUsersStorageObjectsAsync(ann, COLLECTION, ann.UserId, 10)).Objects.Single();
        Assert.Equal(third.Version, listed.Version);
    }

    [Fact]
    public async Task A_failed_version_check_writes_none_of_the_objects_and_answers_as_a_production_backend()
    {
        var ann = await test.SignIn("device-of-ann");
        await Write(ann, Entry("basic", """{"v":1}"""));
        // Sent as plain HTTP so that the answer's body can be compared to the letter. The good
        // object stands before the refused one, so that a partial write would show as stats.
        using var request = new HttpRequestMessage(HttpMethod.Put, "/v2/storage")
        {
            Content = new StringContent(
                """{"objects":[{"collection":"save","key":"stats","value":"{}"},{"collection":"save","key":"basic","value":"{}","version":"*"}]}"""),
        };
        request.Headers.Authorization = new("Bearer", ann.AuthToken);

        using var answer = await test.Http.SendAsync(request);

        Assert.Equal(400, (int)answer.StatusCode);
        Assert.Equal("""{"code":3,"message":"Storage write rejected - version check failed."}""", await answer.Content.ReadAsStringAsync());
        Assert.Equal(["basic"], (await Read(ann, ann, "basic", "stats")).Select(found => found.Key));
    }

    /// <summary>
    /// version has no default, so calls with two arguments or with named permissions go to the
    /// other overload.
    /// </summary>
    private static WriteStorageObject Entry(string key, string value, string? version) =>
        new() { Collection = COLLECTION, Key = key, Value = value, Version = version };

    private static WriteStorageObject Entry(string key, string value, int read = 1, int write = 1) =>
        new() { Collection = COLLECTION, Key = key, Value = value, PermissionRead = read, PermissionWrite = write };

    private Task<IApiStorageObjectAcks> Write(ISession session, params IApiWriteStorageObject[] objects) =>
        test.Client.WriteStorageObjectsAsync(session, objects);

    private Task<IApiStorageObjectList> List(ISession reader, ISession owner, int limit, string cursor = "") =>
        test.Client.ListUsersStorageObjectsAsync(reader, COLLECTION, owner.UserId, limit, cursor);

    /// <summary>
    /// The session is the reader's but the ids name the owner, which lets one account ask for
    /// another's objects.
    /// </summary>
    private async Task<IEnumerable<IApiStorageObject>> Read(ISession reader, ISession owner, params string[] keys)
    {
        var ids = keys.Select(key => new StorageObjectId { Collection = COLLECTION, Key = key, UserId = owner.UserId });
        return (await test.Client.ReadStorageObjectsAsync(reader, [.. ids])).Objects;
    }
}
