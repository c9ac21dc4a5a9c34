using Tolvane.Game.App;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Story;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Tests;

/// <summary>What a player does among the postcards.</summary>
internal static class StoryMoves
{
    private const float ACROSS_THE_SKY = 0.85f;

    extension(Player player)
    {
        public UIStoryPanel Panel => player.App.Story!.UIMgr.StoryPanel;

        public int Card => player.Panel.CurrentWorldIndex;

        /// <summary>The pet whose face shows that it is being petted, which must go with the sound and the haptic.</summary>
        public EPetCharacter? Petted()
        {
            PetView? pet = player.Panel.Pets.SingleOrDefault(view =>
                player.Panel.CurrentStory.Pets[(int)view.Character].PetFaceSprite == view.FaceImage.Sprite);
            Assert.Equal(pet != null, player.Host.Audio.IsLooping("Petting"));
            if (pet != null)
                Assert.False(player.Host.Haptics.IsStopped);
            return pet?.Character;
        }

        public void Complete(params int[] worlds) =>
            Array.ForEach(worlds, world => player.App.Save.SetLevelCompleted(LevelSelectData.Shipped.GetWorld(world)!.LastLevel));

        /// <summary>Enters the story as the map would, or with shuffling off as a world's last level would.</summary>
        public void OpenCard(int world, bool shuffles = true)
        {
            player.Host.Runtime.Scenes.Load(SceneNames.STORY);
            player.WaitUntilReady();
            player.App.Story!.SetIsShuffleCardsOn(shuffles);
            player.App.Story.Flow.LoadStory(LevelSelectData.Shipped.GetWorld(world)!.StoryData, 0);
            player.Settle();
        }

        /// <summary>Pulls the card from its middle to a share of the window's width.</summary>
        public void PullCardTo(float across)
        {
            Vector2 screen = player.Host.Screen.Size.ToVector2();
            player.Stroke(screen * new Vector2(0.5f, ACROSS_THE_SKY), screen * new Vector2(across, ACROSS_THE_SKY));
        }

        public int CardAtRest()
        {
            player.Host.RunUntil(() => player.App.Story!.IsStoryInteractable);
            player.Wait(0.5f);
            Assert.Equal(player.Host.Screen.Size.X / 2f, player.Panel.PostcardImage.UIRect.ScreenBounds.Center.X, 0.1f);
            Assert.Same(player.Panel.CurrentStory.PostcardSprite, player.Panel.PostcardImage.Sprite);
            return player.Card;
        }
    }
}
