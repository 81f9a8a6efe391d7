using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Player.Overlays;

/// <summary>The controls of a body that picks up weapons: it adds the ammunition frame.</summary>
public abstract class ArmedControllerInterface : UserControllerInterface
{
    public SceneObject armorFrameObject = null!;
    public Label armor = null!;
    public Picture wpImage = null!;
    public bool crouching;

    public void CrouchPress() => crouching = true;

    public void CrouchRealse() => crouching = false;

    public virtual void ShowArmor(Sprite? wpImage, string wpName, string armor, bool rewardReload)
    {
        this.wpImage.Sprite = wpImage;
        this.armor.Text = armor;
        armorFrameObject.SetActive(true);
    }

    public void HideArmor() => armorFrameObject.SetActive(false);

    /// <summary>Guns that don't test their magazine count on below zero, which the frame doesn't show.</summary>
    public void UpdateArmor(int count) => armor.SetNumber(Math.Max(0, count));
}
