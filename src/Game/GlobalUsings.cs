global using Corvel;
global using Corvel.Extensions;
global using Orvane.Data;
global using Orvane.GameEvents;
global using Orvane.Localization;
global using Orvane.Persistence;
global using Orvane.Time;
global using Orvane.Utilities;
