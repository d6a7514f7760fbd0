namespace Zolmet.Harness;

/// <summary>Sets up a fight for scripts that are about the controls and not about how the guns were come by.</summary>
public static class FiringRange
{
    extension(HeadlessGame game)
    {
        /// <summary>Puts a loaded gun into the character's hands, with spare rounds in the bag.</summary>
        public ItemAgent_Gun HandGun(int gunId = ItemIds.AssaultRifle, int bulletId = ItemIds.RifleRound)
        {
            var gun = game.Give(gunId);
            game.Give(bulletId, 60);
            if (game.Character.CurrentHoldItemAgent?.Item != gun)
                game.Character.ChangeHoldItem(gun);
            game.StepSeconds(0.5f);
            game.Character.TryToReload();
            game.StepUntil(() =>
                game.Character.GetGun() is { BulletCount: > 0, GunState: ItemAgent_Gun.GunStates.ready }
            );
            game.Step(5);
            return game.Character.GetGun()!;
        }

        /// <summary>Sets an enemy down at an offset from the character, facing it.</summary>
        public CharacterMainControl SetDown(CharacterRandomPreset preset, Vector3 offset, bool fightsBack = true)
        {
            var place = game.Character.Entity.Position + offset;
            var enemy =
                game.Await(
                    preset.CreateCharacterAsync(
                        place,
                        -offset.Normalized,
                        Stage.Active.BuildIndex,
                        null,
                        isLeader: false
                    )
                ) ?? throw new HarnessException($"{preset.Name} did not appear.");
            if (!fightsBack)
                enemy.Entity.GetInChildren<AICharacterController>()?.Entity.SetActive(false);
            game.Step(2);
            return enemy;
        }

        /// <summary>The pixel at which a character's chest shows.</summary>
        public Vector2 PixelOf(CharacterMainControl character) =>
            Camera.Main!.WorldToScreen(character.Entity.Position + Vector3.Up * 0.5f).XY;

        /// <summary>The middle of the active piece of interface with a name.</summary>
        public Vector2 PixelOf(string name) =>
            Component.FindEvery<UiRect>().Find(rect => rect.Entity.Name == name)?.ScreenBounds.Center
            ?? throw new HarnessException($"Nothing on screen is called {name}.");
    }
}
