namespace Mirovale.Game;

/// <summary>One cell of a roll strip.</summary>
public sealed class RollItemUI : ItemCard
{
    private const float LOW_HEIGHT = 120;

    private static readonly Plate OUTLINE =
        new(SKColors.White.Fade(0.1f), Theme.Radius) { Border = SKColors.White, BorderWidth = 3 };

    private readonly Image outline = new Image(OUTLINE, ImageFit.Stretch).Faded(0);

    public RollItemUI()
    {
        TakesInput = false;
        Add(outline);
    }

    public CardFace? Face { get; private set; }

    public void Init(CardFace face)
    {
        if (Face != face)
            (Face = face).ShowOn(this);
    }

    /// <summary>On a low cell the picture reaches down to the right of the weapon type, to stay large enough to know.</summary>
    public void FitTo(float height)
    {
        if (height < LOW_HEIGHT)
            ImgIcon.Inset(72, 2, 6, 26);
        else
            ImgIcon.Inset(10, 2, 10, ResourcesManager.CARD_BAND - 6);
    }

    /// <summary>Bakes what the cell is about to show.</summary>
    public void Preload(IReadOnlyList<CardFace> faces)
    {
        ImgIcon.Preload(faces.Select(face => face.Picture));
        outline.Preload(faces.Select(face => ResourcesManager.GetRaritySprite(face.Rarity)));
    }

    /// <summary>Sets the winner off from its neighbours, by a share from 0 to 1.</summary>
    public void Spotlight(bool isWinner, float share)
    {
        Alpha = isWinner ? 1 : 1 - (0.7f * share);
        outline.Alpha = isWinner ? share : 0;
        outline.Color = RarityLook.Light(Face!.Rarity);
    }
}
