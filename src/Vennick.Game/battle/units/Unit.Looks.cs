namespace Gameplay;

// What a unit wears, and the markers that show what has been done to it.
public sealed partial class Unit
{
    internal Puppet puppet = null!;
    internal SceneObject swirl = null!;
    internal SceneObject sparkles = null!;
    internal SceneObject speedLines = null!;
    internal SceneObject frost = null!;
    Coat usualCoat = null!;
    bool wasHurt;

    public bool FacesLeft => Object.Scale.X < 0;

    public void SetTeamColor(TeamColor color) => puppet.Wear(usualCoat = new Coat(color));

    /// <summary>Bakes it for good: this is the look that it goes back to.</summary>
    public void SetCookieShader() => puppet.Wear(usualCoat = Coat.Cookie);

    public void SetGoldShader()
    {
        puppet.Wear(Coat.Gold);
        sparkles.Active = isAlive;
    }

    public void SetNormalShader()
    {
        puppet.Wear(usualCoat);
        sparkles.Active = false;
    }

    /// <summary>Shows or hides the mark of hypnosis, and paints its bar for the side that it is now on.</summary>
    public void SetSwirlActive(bool active)
    {
        swirl.Active = active && isAlive;
        if (isAlive)
            healthbar.SetSide(isEnemy);
    }

    /// <summary>Turns it at once. Its bar goes on reading from left to right.</summary>
    internal void Face(bool left)
    {
        if (left == FacesLeft)
            return;
        var mirror = new Vector2(-1, 1);
        Object.Scale *= mirror;
        healthbar.Object.Scale *= mirror;
    }

    /// <summary>In a crowd only the wounded show their bars, which would otherwise hide the fight.</summary>
    internal void ShowBar(bool inCrowd) => healthbar.Object.Opacity = inCrowd && !wasHurt ? 0 : 1;

    void ShowHit()
    {
        wasHurt = true;
        puppet.Flash();
    }

    void ShowDeath()
    {
        swirl.Active = sparkles.Active = speedLines.Active = frost.Active = false;
        healthbar.FadeOutHealthbar();
        puppet.Fall(FadeSeconds);
        Effects.Billow(Effects.Puff, TargetPosition, scale: Template.Figure.Height / 105);
    }
}
