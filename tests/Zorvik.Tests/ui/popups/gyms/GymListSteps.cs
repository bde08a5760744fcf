namespace Zorvik.Tests.UI;

/// <summary>How a player gets from gym to gym.</summary>
internal static class GymListSteps
{
    extension(TestGame game)
    {
        public GymsPopup OpenGymList()
        {
            game.Tap(game.Control<GymsButton>());
            return game.GymList();
        }

        /// <summary>The list, once its curtain is out of the way.</summary>
        public GymsPopup GymList()
        {
            var list = game.Popup<GymsPopup>();
            game.RunUntil(() => !list.curtainsAnimation.Active);
            return list;
        }

        /// <summary>Waits for a change of gym to end and for the map's controls to come back.</summary>
        public void WaitOutCurtain()
        {
            game.Popup<GymsPopup>();
            game.RunUntil(() => !game.IsOpen<GymsPopup>());
            game.Run(0.5f);
        }
    }
}
