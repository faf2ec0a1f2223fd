namespace Mirovale.Game;

/// <summary>The strip of items that glides past a mark and stops on a reward that is already drawn.</summary>
public sealed partial class CaseRollUI : Node
{
    public const float ROLL_SECONDS = 5;

    private const int CELLS = 7;
    private const float SPACING = 240;
    private const float END_SPREAD = 100;
    private const float SPOTLIGHT_SECONDS = 0.25f;

    // The whole run of the strip. Which part of it the cells show follows from the distance travelled alone, so no
    // frame rate or window shape can make the strip miss its reward.
    private readonly List<CardFace> faces = [];
    private CaseOpen caseOpen = null!;
    private CardFace reward = null!;
    private int slotAtMark;

    public event Action<CaseRollUI>? OnRollFinished;

    public bool IsRolling { get; private set; }

    /// <summary>How many times the cells go round. All strips of one opening share it.</summary>
    public static int DrawLaps() => Rng.Range(5, 7);

    /// <summary>Puts the strip at its start, showing a taste of the case.</summary>
    public void Init(CaseOpen opening)
    {
        this.KillTweens();
        (caseOpen, IsRolling) = (opening, false);
        faces.Clear();
        while (faces.Count < CELLS)
            faces.Add(DrawFiller(mayBeStatrak: false));
        MoveTo(0);
        Spotlight(0);
        PreloadContents();
    }

    public void InitData(CaseOpen opening, Item item) => InitData(opening, CardFace.Of(item, opening.IsSpecialCase()));

    public void InitData(CaseOpen opening, CaseTemplate box) => InitData(opening, CardFace.Of(box));

    /// <param name="idx">The strip's place among those that roll together. Only the first ticks.</param>
    /// <param name="count">The laps, from <see cref="DrawLaps"/>.</param>
    public void Roll(int idx, int count)
    {
        IsRolling = true;
        while (faces.Count < (count + 1) * CELLS)
            faces.Add(DrawFiller(mayBeStatrak: true));
        faces[(count * CELLS) + (CELLS / 2)] = reward;
        items[0].Preload(faces);

        var end = (count * CELLS * SPACING) + Rng.Range(-END_SPREAD, END_SPREAD);
        this.Animate(0, end, ROLL_SECONDS, travel =>
        {
            var before = slotAtMark;
            MoveTo(travel);
            if (idx == 0 && slotAtMark != before)
                AudioManager.PlaySound(Sound.Scroll);
        }).Eased(Ease.OutQuint).OnComplete(Stop);
    }

    protected override void OnResized() => PreloadContents();

    /// <summary>Uses the wait for the click: within its first few frames, a roll shows most of the case.</summary>
    private void PreloadContents()
    {
        if (faces.Count == 0)
            return;

        var database = DatabaseManager.Instance;
        items[0].Preload([.. caseOpen.CaseTemp.Items.Select(FaceOf).OfType<CardFace>()]);

        CardFace? FaceOf(int id) =>
            caseOpen.IsStickerCapsule() ? database.GetSticker(id) is { } sticker ? CardFace.Of(sticker) : null
            : caseOpen.IsCaseOfCases() ? database.GetCase(id) is { } box ? CardFace.Of(box) : null
            : database.GetWeapon(id) is { } skin ? CardFace.Of(skin, false, false, WeaponItem.NO_PHASE, caseOpen.IsSpecialCase())
            : null;
    }

    private void InitData(CaseOpen opening, CardFace face)
    {
        // A strip that waits at its start sets off with the items that the player is looking at.
        if (opening != caseOpen || faces.Count > CELLS)
            Init(opening);
        reward = face;
    }

    private void MoveTo(float travel)
    {
        var first = (int)MathF.Round(travel / SPACING);
        slotAtMark = first + (CELLS / 2);
        for (var slot = first; slot < first + CELLS; slot++)
        {
            var cell = items[slot % CELLS];
            cell.Init(faces[slot]);
            cell.Offset = new Vector2(((slot - (CELLS / 2)) * SPACING) - travel, 0);
        }
    }

    private void Stop()
    {
        IsRolling = false;
        this.Animate(0, 1, SPOTLIGHT_SECONDS, Spotlight);
        sparks.Color = RarityLook.Light(reward.Rarity);
        sparks.Burst(RarityLook.SparkCount(reward.Rarity));
        OnRollFinished?.Invoke(this);
    }

    private void Spotlight(float share)
    {
        for (var i = 0; i < CELLS; i++)
            items[i].Spotlight(i == slotAtMark % CELLS, share);
        needle.Alpha = 1 - (0.8f * share);
    }

    private CardFace DrawFiller(bool mayBeStatrak)
    {
        if (caseOpen.IsStickerCapsule())
            return CardFace.Of(caseOpen.GetRandomSticker());
        if (caseOpen.IsCaseOfCases())
            return CardFace.Of(caseOpen.GetRandomCaseTemp());

        var skin = caseOpen.GetRandomWeapon();
        var statrak = mayBeStatrak && caseOpen.GetRandomStatrak(skin.Statrak);
        var phase = caseOpen.GetPatternsCase() is { } patterns
            ? WeaponGenerator.GenerateWeaponPhase(skin, patterns)
            : WeaponItem.NO_PHASE;
        return CardFace.Of(skin, statrak, caseOpen.IsSouvenier, phase, caseOpen.IsSpecialCase());
    }
}
