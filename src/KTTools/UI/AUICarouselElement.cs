namespace KTTools;

/// <summary>An item of a <see cref="UICarousel"/>.</summary>
public abstract class AUICarouselElement : AUIBehaviour;
