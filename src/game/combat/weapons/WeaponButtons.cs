namespace IronSaddle.Game;

/// <summary>The HUD's weapon and boost buttons, and their counters.</summary>
public sealed record WeaponButtons
{
    /// <summary>Holds the attack buttons.</summary>
    public required SceneObject canvas { get; init; }

    public required SceneObject boostBG { get; init; }
    public required Image boostFG { get; init; }

    /// <summary>The swing buttons' pictures, whatever the weapon.</summary>
    public required Image axeLeft { get; init; }

    public required Image axeRight { get; init; }
    public required Texture axeLeftSprite { get; init; }
    public required Texture axeRightSprite { get; init; }
    public required Texture batLeftSprite { get; init; }
    public required Texture batRightSprite { get; init; }

    /// <summary>The gun button's picture.</summary>
    public required Image bulletBtnBG { get; init; }

    public required Texture bulletBtn { get; init; }
    public required Texture shotgunBtn { get; init; }
    public required Texture missileBtn { get; init; }

    /// <summary>The gun's stock. Its parent is hidden when there is no gun.</summary>
    public required Label bullets { get; init; }

    /// <summary>The cars still to destroy. Its parent is hidden when there are none.</summary>
    public required Label carHitText { get; init; }

    /// <summary>For the out-of-range warning.</summary>
    public required TextStyle labelStyle { get; init; }

    public void Prepare(Loadout loadout, bool hasBoosts, bool huntsCars)
    {
        boostFG.Fill = hasBoosts ? 1f : 0f;
        carHitText.Object.Parent!.Active = huntsCars;
        bullets.Object.Parent!.Active = loadout.Gun is not null;
        bulletBtnBG.Sprite =
            loadout.Gun == Gun.Shotgun ? shotgunBtn
            : loadout.Gun?.Stock == Keys.Ammos ? bulletBtn
            : missileBtn;
        (axeLeft.Sprite, axeRight.Sprite) = loadout.HasAxe
            ? (axeLeftSprite, axeRightSprite)
            : (batLeftSprite, batRightSprite);
    }

    public void Show(bool isOn, int stock, int carsLeft)
    {
        canvas.Active = boostBG.Active = isOn;
        bullets.Show(stock);
        carHitText.Show(carsLeft);
    }
}
