global using Marrowfen.InteractiveObjects;
global using Marrowfen.Peeps;
global using Marrowfen.Peeps.Data;
global using Marrowfen.Players;
global using Marrowfen.Settings;
global using Marrowfen.Villages;
