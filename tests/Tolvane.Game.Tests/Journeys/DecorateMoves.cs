using Tolvane.Game.Editor;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Tests;

/// <summary>What a player does in the editor's decorate stage. Places are the x and z of the ground.</summary>
public static class DecorateMoves
{
    extension(Player player)
    {
        public SandboxDecorationManager Decoration => player.Sandbox.SandboxDecorationManager;

        public SandboxUIDecoratePanels DecoratePanels => player.Sandbox.SandboxUIManager.DecoratePanels;

        public string DecorationCounter => player.DecoratePanels.CounterPanel.Text;

        public Player Decorating()
        {
            player.GoTo(ESandboxStage.Decorate);
            return player;
        }

        public Vector2 PointOnGround(float x, float z) =>
            player.Sandbox.CameraManager.MainCamera.WorldToScreen(new Vector3(x, 0, z));

        /// <summary>Opens a kind's tab, wheels its strip until the button is in the window, and clicks it.</summary>
        public void Choose(EDecorationItemType kind)
        {
            DecorationPanelCategory category = player.DecoratePanels.BottomPanel.ButtonPanel.CategoryList
                .Single(each => each.Buttons.Any(button => button.DecorationPrefabType == kind));
            player.Click(category.CategoryButton.Object.Name);

            Rect window = ((UIRect)category.UIDecorationDragPanel.Transform.Parent!).ScreenBounds;
            UIRect button = category.Buttons.Single(each => each.DecorationPrefabType == kind).RectTransform;
            player.Hands.MoveMouse(window.Center);
            for (int notches = 0; notches < 100 && !window.Contains(button.ScreenBounds.Center); notches++)
                player.Wheel(MathF.Sign(window.Center.X - button.ScreenBounds.Center.X));
            player.Click($"Kind{kind}");
        }

        /// <summary>Moves to a place and clicks there within one frame.</summary>
        public void ClickGround(float x, float z, EPointerButton button = EPointerButton.Left)
        {
            player.Hands.Click(player.PointOnGround(x, z), button);
            player.Settle();
        }

        public void HoverGround(float x, float z)
        {
            player.Hands.MoveMouse(player.PointOnGround(x, z));
            player.Settle();
        }

        /// <summary>Turns the wheel notch by notch while some keys are held.</summary>
        public void Wheel(int notches, params EKey[] held)
        {
            Array.ForEach(held, player.Hands.Press);
            player.Settle();
            for (int i = 0; i < Math.Abs(notches); i++)
            {
                player.Hands.Scroll(Math.Sign(notches));
                player.Settle();
            }

            Array.ForEach(held, player.Hands.Release);
            player.Settle();
        }

        /// <summary>Clicks a slider at a share of its length.</summary>
        public void Slide(SandboxUISlider slider, float share)
        {
            Rect track = slider.Track!.ScreenBounds;
            player.Stroke(player.PointOf(slider.Object.Name) with { X = track.X + track.Width * share });
        }
    }
}
