namespace Tolvane.Game.Visuals;

/// <summary>A world's postcard. It is drawn up when first looked at, so that reading the catalogue stays quick.</summary>
public sealed class StoryData(string name, Func<Postcard>? compose)
{
    private Postcard? m_Postcard;

    public string Name => name;

    public bool HasPostcard => compose != null;

    /// <summary>The world's place in the catalogue; the credits world's card has the number of worlds.</summary>
    public int WorldIndex { get; private set; }

    /// <summary>The picture, without the heads and tails, which move.</summary>
    public Drawing? PostcardSprite => Postcard?.Picture;

    public Drawing? MiniPostcardSprite => Postcard?.Miniature;

    /// <summary>In the order of <see cref="EPetCharacter"/>.</summary>
    public PetData[] Pets => Postcard?.Pets ?? [];

    public string MessageKey => $"story_message_{name}";

    private Postcard? Postcard => m_Postcard ??= compose?.Invoke();

    /// <summary>The album's card of that name; one without a picture when the album has none.</summary>
    public static StoryData Load(string name) => new(name, Album.Cards.GetValueOrDefault(name));

    public void SetIndex(int index) => WorldIndex = index;

    /// <summary>For authoring: takes over the pets' places as they have been arranged on a panel.</summary>
    public void SetPetPosition(IPetPanel panel)
    {
        for (int i = 0; i < Pets.Length; i++)
            Pets[i] = panel.Pets[i].WithPlaces(Pets[i]);
    }

    /// <summary>For authoring: takes the cat off the card.</summary>
    public void ResetCatPostworkerPostion()
    {
        const int CAT = (int)EPetCharacter.CatPostworker;
        if (HasPostcard)
            Pets[CAT] = Pets[CAT] with { Face = default, Tail = default, Pet = default, MobilePet = default };
    }
}
