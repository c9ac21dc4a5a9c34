namespace Tolvane.Game.Interface;

/// <summary>Sizes, places and finishes a piece. Each call returns the piece, so that they chain.</summary>
public static class Placing
{
    extension<T>(T piece) where T : AComponent
    {
        public T Named(string name)
        {
            piece.Object.Name = name;
            return piece;
        }

        /// <summary>Puts the piece under a parent that was built earlier.</summary>
        public T In(Transform parent)
        {
            piece.Transform.SetParent(parent);
            return piece;
        }

        /// <summary>Adopts more children.</summary>
        public T With(params AComponent[] children)
        {
            Array.ForEach(children, child => child.In(piece.Transform));
            return piece;
        }

        /// <summary>Puts a behaviour, such as a panel class, on the piece, with a group to show and hide it by.</summary>
        public TBehaviour As<TBehaviour>(TBehaviour behaviour) where TBehaviour : AComponent
        {
            if (behaviour is AUIBehaviour && piece.Object.Get<UIGroup>() == null)
                piece.Object.Add(new UIGroup());
            return piece.Object.Add(behaviour);
        }

        /// <summary>Pins the piece to a point of its parent, apart from any row or column; y is up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            RectOf(piece).Pin(anchor, new Vector2(x, y));
            RectOf(piece).IgnoresLayout = true;
            return piece;
        }

        /// <summary>Pins the piece to a corner or side of its parent, a margin inside it.</summary>
        public T Inset(Vector2 anchor, float margin = Theme.MARGIN) =>
            piece.At(anchor, (1 - 2 * anchor.X) * margin, (1 - 2 * anchor.Y) * margin);

        /// <summary>Makes the piece cover its parent.</summary>
        public T Filling(Edges margin = default)
        {
            RectOf(piece.Sized(0).At(Anchor.Center)).Stretch(margin);
            return piece;
        }

        /// <summary>Makes the piece a band along the top, middle or bottom of its parent.</summary>
        public T Along(Vector2 side, float height, float sideMargin = 0)
        {
            UIRect rect = RectOf(piece.Sized(0).At(side));
            (rect.AnchorMin, rect.AnchorMax) = (side with { X = 0 }, side with { X = 1 });
            rect.SizeDelta = new Vector2(-2 * sideMargin, height);
            return piece;
        }

        public T Sized(float side) => piece.Sized(side, side);

        /// <summary>Fixes the size, in place of fitting the content or covering the parent.</summary>
        public T Sized(float width, float height)
        {
            UIRect rect = RectOf(piece);
            if (rect.AnchorMin != rect.AnchorMax)
                rect.Pin(Anchor.Center);
            rect.Size = new Vector2(width, height);
            return Fitting(piece, EFit.None);
        }

        /// <summary>Fixes the width of a label or a container, whose height still fits its content.</summary>
        public T Wide(float width) => Fitting(piece.Sized(width, RectOf(piece).Size.Y), EFit.Height);

        /// <summary>Lets the piece take the room that is left in its row or column.</summary>
        public T Flexible(float share = 1)
        {
            RectOf(piece).Flex = share;
            return piece;
        }

        /// <summary>Gives a container a background, which stops the pointer.</summary>
        public T Backed(Drawing? skin, Color? color = null)
        {
            piece.Object.Add(new UIImage { Sprite = skin, Color = color ?? Color.White, BlocksPointer = true });
            return piece;
        }

        /// <summary>Keeps the piece's image or text in the colour of the world.</summary>
        public T Accented()
        {
            piece.Object.Add(new AccentTint());
            return piece;
        }

        /// <summary>Cuts off whatever reaches beyond the piece.</summary>
        public T Masked()
        {
            piece.Object.Add(new UIMask());
            return piece;
        }

        public T Inactive()
        {
            piece.Object.SetActive(false);
            return piece;
        }
    }

    private static UIRect RectOf(AComponent piece) => (UIRect)piece.Transform;

    private static T Fitting<T>(T piece, EFit fit) where T : AComponent
    {
        piece.Object.Get<UIStack>()?.Fit = fit;
        piece.Object.Get<UIGrid>()?.Fit = fit;
        piece.Object.Get<UILabel>()?.Fit = fit;
        return piece;
    }
}
